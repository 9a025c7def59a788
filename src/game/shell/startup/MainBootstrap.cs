namespace game.main;

/// <summary>Builds the application's context the first time the loading scene is entered, and keeps it alive.</summary>
public sealed class MainBootstrap : SceneComponent
{
    /// <summary>Null on the copies that later visits of the loading scene bring.</summary>
    public MainContext? context { get; private set; }

    protected override void OnCreated()
    {
        if (Context.First != null)
            return;

        context = new MainContext(this);
        Object.SurvivesSceneLoads = true;
        Object.Add(new BackKey());
    }
}
