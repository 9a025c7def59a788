/// <summary>Casts a string that winds into a tie, and hurts the target as the tie snaps.</summary>
public sealed class AttackPerforming10(int monsterId) : AttackPerformingBehavior(monsterId)
{
    private const float TieSeconds = 1;
    private const float RecoverySeconds = 0.1f;

    private Template Tie => Effect(0);
    private Template Release => Effect(1);
    private Template Yarn => Effect(2);

    /// <summary>
    /// The time the yarn needs to reach the target comes from the creature's level data, not from a
    /// constant here.
    /// </summary>
    private float ReachSeconds => skillParams.values[0];

    /// <summary>
    /// With a reach of 0.5 seconds this gives 1.6, while the damage falls at 1.5; the recovery only
    /// lengthens the reported time.
    /// </summary>
    public override float GetPerformDuration() => ReachSeconds + TieSeconds + RecoverySeconds;

    protected override void Stage(Sequence show)
    {
        Audio.Play("sfx_tie0");
        SceneObject yarn = Yarn.Spawn(BehindSelf(), Aim);
        // Starts with no length, so that the yarn can grow out along its own y, which Aim has
        // turned towards the target.
        yarn.LocalScale = new Vector3(1, 0, 1);
        // Filled by the first callback and read by the second, which the sequence runs later.
        SceneObject? tie = null;

        show.Append(yarn.ScaleYTo(Tools.Sqrt(Tools.SquareDistance(self.selfPos, target.selfPos)), ReachSeconds))
            .AppendCallback(() =>
            {
                yarn.Recycle();
                tie = Tie.Spawn(BeforeTarget());
            })
            .ThenAfter(TieSeconds, () =>
            {
                tie.Recycle();
                Strike(Release, BeforeTarget());
            });
    }
}
