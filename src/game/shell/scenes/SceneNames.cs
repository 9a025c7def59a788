/// <summary>The names by which the game's five scenes are registered and loaded.</summary>
public static class SceneNames
{
    /// <summary>The first scene of the app, and the way home from every battle.</summary>
    public const string Loading = "LoadingScene";

    public const string Home = "StartScene";
    public const string Tutorial = "TutorialScene";

    /// <summary>Both the adventure and the daily challenge.</summary>
    public const string Play = "PlayScene";

    public const string Duel = "MiningScene";
}
