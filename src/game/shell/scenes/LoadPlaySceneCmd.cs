/// <summary>Enters an adventure zone.</summary>
public sealed class LoadPlaySceneCmd : Command
{
    [Inject] public required int levelIndex { get; init; }

    public override void Execute()
    {
        Log.Info($"____loading play scene {ZorbitGame.Title}");
        GameTools.curLevelIndex = levelIndex;
        Service.Get<GameEventCenter>().UnsubscribeAll();
        // OpenPausePopupCmd compares this with SurvivalScene, so a stale value would open the
        // challenge's pause popup in an adventure.
        GameTools.lastScene = SceneEnum.PlayScene;
        Scenes.Load(SceneNames.Play);
    }
}
