/// <summary>Starts an adventure run from a score of 0.</summary>
public sealed class SetupPlaySceneUICmd : Command
{
    public override void Execute()
    {
        Service.Get<PlaySceneInit>().SetScore(0);
        Service.Get<GameEventCenter>().Trigger(GameEventType.PlaySceneStartGame);
    }
}
