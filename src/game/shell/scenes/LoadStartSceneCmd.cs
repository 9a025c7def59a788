/// <summary>Goes home by way of the loading scene.</summary>
public sealed class LoadStartSceneCmd : Command
{
    public override void Execute()
    {
        Log.Info("loading start scene");
        Scenes.Load(SceneNames.Loading);
    }
}
