/// <summary>Enters a challenge level.</summary>
public sealed class LoadSurvivalSceneCmd : Command
{
    [Inject] public required int levelIndex { get; init; }

    public override void Execute()
    {
        Service.Get<GameEventCenter>().UnsubscribeAll();
        (GameTools.curLevelIndex, GameTools.lastScene) = (levelIndex, SceneEnum.SurvivalScene);
        // SurvivalLogicSystem reads the level index once, while it is being built, so the index
        // must be set before the scene loads.
        Scenes.Load(SceneNames.Play);
        GoodsJournal.Delivered(HeartPayment.LevelBought(levelIndex));
    }
}
