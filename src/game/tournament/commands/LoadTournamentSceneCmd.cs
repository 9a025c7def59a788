/// <summary>Enters the arena.</summary>
public sealed class LoadTournamentSceneCmd : Command
{
    public override void Execute()
    {
        // Done before the load, so that subscriptions made by the new scene are not swept away.
        Service.Get<GameEventCenter>().UnsubscribeAll();
        GameTools.lastScene = SceneEnum.TournamentScene;
        Scenes.Load(SceneNames.Duel);
    }
}
