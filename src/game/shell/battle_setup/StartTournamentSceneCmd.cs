/// <summary>Gives the starting signal of a duel or of a challenge level.</summary>
public sealed class StartTournamentSceneCmd : Command
{
    public override void Execute() => Service.Get<GameEventCenter>().Trigger(GameEventType.PlaySceneStartGame);
}
