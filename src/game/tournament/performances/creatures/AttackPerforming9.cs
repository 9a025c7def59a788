/// <summary>Hoses the target with a water spout, whose second splash hurts.</summary>
public class AttackPerforming9(int monsterId) : AttackPerformingBehavior(monsterId)
{
    private const float FirstSplashSeconds = 0.6f;
    private const float SecondSplashSeconds = 0.5f;
    private const float RunOnSeconds = 0.8f;
    private const float DrySeconds = 0.3f;
    private const float SpoutGap = 0.5f;

    private Template Cast => Effect(0);
    private Template Spout => Effect(1);
    private Template Splash => Effect(2);

    protected override void Stage(Sequence show)
    {
        Burst(Cast, BeforeSelf(SmallGap), "skill_beam");
        var spout = new EffectCarrier(Spout, BeforeSelf(SpoutGap), Aim);
        // The splashes come at 0.6 and 1.1 s, and the damage joins the second. The spout runs on
        // until 1.9 s, narrows to nothing by 2.2 s and is released only then, since the tween
        // still needs its object.
        show.ThenAfter(FirstSplashSeconds, ShowSplash)
            .ThenAfter(SecondSplashSeconds, ShowSplash)
            .AppendCallback(DealDam)
            .AppendInterval(RunOnSeconds)
            .Append(spout.Object.ScaleXTo(0, DrySeconds))
            .AppendCallback(spout.Release);
    }

    /// <summary>
    /// Serves both splashes, so it leaves the damage out; Stage appends DealDam once.
    /// </summary>
    private void ShowSplash() => Burst(Splash, BeforeTarget(), "SFX_WaterMagic_01");
}
