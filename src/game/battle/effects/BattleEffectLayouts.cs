using static Fx;

/// <summary>The effects that every battle shows, whoever is in the team.</summary>
public static class BattleEffectLayouts
{
    /// <summary>A strike's star is placed in front of every creature and behind their symbols.</summary>
    public static SceneObject BuildNormalHit() =>
        Timed(0.4f, Emitting(Rays(6, Color.White, Theme.Gold), Pop("fx_hit", 1.2f, 0.22f)));

    public static SceneObject BuildFireHit() => Once(
        Pop("fx_hit", 1.3f, 0.25f, Theme.Orange),
        Burst("fx_flame", 6, Fire) with { Direction = (40, 140), Rotation = 0, Spin = 0, Gravity = -6, Life = (0.3f, 0.4f) });

    public static SceneObject BuildSymbolPop() =>
        Once(Ring(1.1f, 0.25f), Debris("fx_confetti", 4, Festive) with { Size = 0.2f, Life = 0.3f });

    public static SceneObject BuildSymbolLost() => Once(Debris("fx_rock", 5, Color.Grey, Theme.FaintInk) with { Size = 0.2f });

    public static SceneObject BuildSkillButtonBurst() => Once(Flash(3), Ring(2.8f, 0.4f), Rays(10) with { Radius = 0.7f });

    /// <summary>The puff with which a creature bursts out of its ball, or is sealed in.</summary>
    public static SceneObject BuildBallPuff() => Once(
        Burst("fx_puff", 7) with { Size = (0.4f, 0.6f), Radius = 0.4f, Speed = (3, 5) },
        Ring(2.4f, 0.3f));

    public static SceneObject BuildCatchStars() => Once(
        Ring(2.4f, 0.3f, Theme.Gold),
        Burst("fx_star", 8, Theme.Gold, Color.White) with { Radius = 0.4f, Size = (0.3f, 0.48f) });
}
