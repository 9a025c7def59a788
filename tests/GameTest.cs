namespace Zorbit.Tests;

/// <summary>A test with an unlaunched game: an empty save, a pinned date and seed, and no error allowed in the log.</summary>
public abstract class GameTest : IDisposable
{
    protected static SignalManager Signals => Service.Get<SignalManager>();

    protected static GameEventCenter Events => Service.Get<GameEventCenter>();

    protected static DatabaseCenter Database => Service.Get<DatabaseCenter>();

    protected GameDriver Game { get; private set; } = new();

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Assert.Empty(Log.Errors);
    }

    /// <summary>Swaps the game for one on other options.</summary>
    protected GameDriver Use(DriverOptions options) => Game = new GameDriver(options);

    protected GameDriver UseSettings(Func<Settings, Settings> change) =>
        Use(new DriverOptions { Settings = change(Settings.Load()) });

    /// <summary>Plays on until the condition holds, and says how much game time that took.</summary>
    protected float SecondsUntil(Func<bool> condition)
    {
        float start = Clock.Time;
        Game.WaitUntil(condition, timeout: 30);
        return Clock.Time - start;
    }

    /// <summary>The one component of this type in the scene, shown or not.</summary>
    protected static T TheOnly<T>() where T : SceneComponent => Scenes.FindAll<T>().Single();

    /// <summary>A list that fills with these plain events as they are raised.</summary>
    protected static List<GameEventType> Record(params GameEventType[] kinds)
    {
        List<GameEventType> raised = [];
        foreach (GameEventType kind in kinds)
            Events.Subscribe(kind, new UISubscriberData(GameTools.popup_subscribeId, () => raised.Add(kind)));
        return raised;
    }

    /// <summary>Holds the running scene as a popup does, until it is closed with <see cref="OpenPopups.Remove"/>.</summary>
    protected static SceneComponent OpenAPopup()
    {
        var cover = SceneObject.Create("cover").Add(new TouchItem(0, 0));
        OpenPopups.Add(cover);
        return cover;
    }

    /// <summary>Asserts that the one logged error says this, and forgives it.</summary>
    protected static void ExpectError(string words)
    {
        Assert.Contains(words, Assert.Single(Log.Errors));
        Log.ClearErrors();
    }
}
