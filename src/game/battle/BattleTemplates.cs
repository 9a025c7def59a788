/// <summary>The templates of the battle: creatures, balls, effects and backgrounds.</summary>
public static class BattleTemplates
{
    /// <summary>
    /// Named here because the catching behaviours spawn these two by the same text that Register
    /// uses.
    /// </summary>
    public const string BallPuff = "Effects/BallPuff";
    public const string CatchStars = "Effects/CatchStars";

    /// <summary>
    /// Ties each name to the method that builds its object. The names are plain text, so a changed
    /// one must be changed wherever it is spawned too, as the compiler will not notice a mismatch.
    /// </summary>
    public static void Register()
    {
        Templates.Register("Battle/ZorbitContainer", CreatureLayouts.BuildContainer);
        Templates.Register("Battle/ZorbitSprite", CreatureLayouts.BuildSprite);
        Templates.Register("Battle/GemIcon", CreatureLayouts.BuildGem);
        Templates.Register("Battle/OpenedZorbball", CreatureLayouts.BuildOpenedBall);
        Templates.Register("Battle/ClosedZorbball", CreatureLayouts.BuildClosedBall);
        Templates.Register("Battle/Healthbar", FlatHealthBarLayout.Build);

        Templates.Register("Effects/NormalHit", BattleEffectLayouts.BuildNormalHit);
        Templates.Register("Effects/FireHit", BattleEffectLayouts.BuildFireHit);
        Templates.Register("Effects/SymbolPop", BattleEffectLayouts.BuildSymbolPop);
        Templates.Register("Effects/SymbolLost", BattleEffectLayouts.BuildSymbolLost);
        Templates.Register("Effects/SkillButtonBurst", BattleEffectLayouts.BuildSkillButtonBurst);
        Templates.Register(BallPuff, BattleEffectLayouts.BuildBallPuff);
        Templates.Register(CatchStars, BattleEffectLayouts.BuildCatchStars);

        // Themes 0 to 3 have a background; a further theme needs its own line here.
        Templates.Register(BackgroundOf(0), BackgroundLayouts.BuildMeadow);
        Templates.Register(BackgroundOf(1), BackgroundLayouts.BuildBeach);
        Templates.Register(BackgroundOf(2), BackgroundLayouts.BuildCanyon);
        Templates.Register(BackgroundOf(3), BackgroundLayouts.BuildSnow);
    }

    /// <summary>
    /// Theme 2 gives "BackgroundPrefab/background2". The number is not checked, so a theme outside
    /// those registered still yields a name, but one that Register has not tied to a builder.
    /// </summary>
    public static string BackgroundOf(int theme) => $"BackgroundPrefab/background{theme}";
}
