namespace Zorbit.Playtest;

/// <summary>A bare scene with the game's services running, for looking at a piece of the interface by itself.</summary>
public static class StageRoutes
{
    private const string StageScene = "Stage";
    private const float BackdropDepth = 10;

    /// <summary>Launches the game, and swaps its loading scene for one that holds only what is built here.</summary>
    public static T Stage<T>(this GameDriver game, Func<T> build) where T : SceneComponent
    {
        T piece = null!;
        game.Stage(() => (piece = build()).Object.Root);
        return piece;
    }

    /// <inheritdoc cref="Stage{T}"/>
    public static GameDriver Stage(this GameDriver game, Func<SceneObject>? build = null)
    {
        game.Launch();
        Scenes.Register(StageScene, () => [Ui.Backdrop("backdrop_sea").AtDepth(BackdropDepth), build?.Invoke() ?? Ui.Group()]);
        Scenes.Load(StageScene);
        game.WaitForScene(StageScene);
        return game;
    }

    /// <summary>Adds the piece of interest to its surroundings, and gives it back.</summary>
    public static T Hold<T>(this SceneObject surroundings, T piece) where T : SceneComponent
    {
        surroundings.With(piece);
        return piece;
    }
}
