/// <summary>Ties the target up, and hurts it as the tie snaps.</summary>
public class AttackPerforming1(int monsterId) : AttackPerformingBehavior(monsterId)
{
    private Template Tie => Effect(0);
    private Template Hit => Effect(1);
    private Template Cast => Effect(2);

    protected override void Stage(Sequence show)
    {
        Cast.Spawn(BehindSelf());
        SceneObject tie = TieUp(Tie);
        show.ThenAfter(GetPerformDuration(), () =>
        {
            tie.Recycle();
            Strike(Hit, BeforeTarget());
        });
    }
}
