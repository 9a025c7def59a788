/// <summary>Ties the target up and holds it in a beam that swells and dies away.</summary>
public sealed class AttackPerforming3(int monsterId) : AttackPerformingBehavior(monsterId)
{
    private const float TieSeconds = 0.3f;
    private const float SwellSeconds = 0.5f;
    private const float HoldSeconds = 0.5f;
    private const float FadeSeconds = 0.5f;
    private const float FullWidth = 1.7f;
    private const float FadedWidth = 0.1f;

    private Template Tie => Effect(0);
    private Template Beam => Effect(1);
    private Template Cast => Effect(2);
    private Template Release => Effect(4);

    protected override void Stage(Sequence show)
    {
        // Spawned at once but with zero width, so nothing of the beam is seen until it swells.
        // Scaling x widens it in whatever direction it points, since the carrier itself is turned.
        var beam = new EffectCarrier(Beam, BeforeSelf(), Aim);
        beam.Object.LocalScale = new Vector3(0, 1, 1);
        Cast.Spawn(BehindSelf());
        SceneObject tie = TieUp(Tie);

        // The swelling starts at 0.3 seconds, and the damage falls at 0.8, when the beam is at
        // full width. Holding and fading take another second, so the show ends at 1.8.
        show.ThenAfter(TieSeconds, () => Audio.Play("skill_concentrate"))
            .Append(beam.Object.ScaleXTo(FullWidth, SwellSeconds))
            .AppendCallback(() => Audio.Play("skill_beam"))
            .AppendCallback(DealDam)
            .AppendInterval(HoldSeconds)
            .Append(beam.Object.ScaleXTo(FadedWidth, FadeSeconds))
            .AppendCallback(() =>
            {
                tie.Recycle();
                // This carrier never flies, so no landing releases it; the show has to do so
                // itself, as it does with the tie.
                beam.Release();
                Burst(Release, BeforeTarget(), HitSound);
            });
    }
}
