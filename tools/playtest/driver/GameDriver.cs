namespace Zorbit.Playtest;

/// <summary>Plays the real game through its input; with no window, as fast as the processor allows. One runs at a time.</summary>
public sealed partial class GameDriver
{
    public const float DefaultTimeout = 15;

    private readonly ManualTime time;
    private int runs;

    /// <summary>Leaves an empty scene over the save, which can be filled before <see cref="Launch"/>.</summary>
    public GameDriver(DriverOptions? options = null)
    {
        Options = options ?? new DriverOptions();
        time = new ManualTime(Options.Now, Options.Zone);
        ZorbitGame.Reset(NewHost());
        // A new driver is a new program, which nobody keeps the books of yet.
        GoodsJournal.Reader = null;
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? FrameEnded;

    public DriverOptions Options { get; }

    /// <summary>The device's clock in universal time, which may be set in either direction.</summary>
    public DateTime Now
    {
        get => time.Now;
        set => time.Now = value;
    }

    /// <summary>The sound effects asked for since the launch, oldest first.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Starts the game on what is saved. Called again, it is the player quitting and coming back.</summary>
    public GameDriver Launch()
    {
        Store.Flush();
        Options.Host.Launch(NewHost());
        Sounds.Clear();
        Frame();
        Audio.EffectPlayed += Sounds.Add;
        return this;
    }

    public void Frame(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            time.Advance(TimeSpan.FromSeconds(1.0 / Options.FramesPerSecond));
            Options.Host.RunFrame(1f / Options.FramesPerSecond);
            FrameEnded?.Invoke();
            if (Options.StopsOnError && Log.Errors.Count > 0)
                throw new PlaytestException($"The game logged an error in {Scenes.CurrentName}: {Log.Errors[0]}");
        }
    }

    public void Wait(float seconds) => Frame(FramesIn(seconds));

    /// <summary>Runs frames until the condition holds, and says whether it came to hold in time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float timeout = DefaultTimeout)
    {
        for (int framesLeft = FramesIn(timeout); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
                return false;
            Frame();
        }
        return true;
    }

    public void WaitUntil(
        Func<bool> condition,
        float timeout = DefaultTimeout,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (TryWaitUntil(condition, timeout))
            return;

        string texts = string.Join(" | ", OnScreen.Texts);
        throw new PlaytestException($"Waited {timeout} s for {what}. {Scenes.CurrentName} shows: {texts}");
    }

    /// <summary>Whether a text with these words, or a sprite of this name, is in view.</summary>
    public bool Sees(string caption) => OnScreen.Matching(caption).Any();

    public void WaitFor(string caption, float timeout = DefaultTimeout) =>
        WaitUntil(() => Sees(caption), timeout, $"\"{caption}\"");

    public void WaitUntilGone(string caption, float timeout = DefaultTimeout) =>
        WaitUntil(() => !Sees(caption), timeout, $"\"{caption}\" to go");

    public void WaitForScene(string name, float timeout = DefaultTimeout) =>
        WaitUntil(() => Scenes.CurrentName == name, timeout, name);

    /// <summary>Waits for a popup of this kind to have come in and to take taps, as a player waits before aiming at it.</summary>
    public void WaitForPopup<T>(float timeout = DefaultTimeout) where T : PopupBase => WaitUntil(
        () => Scenes.FindAll<T>().Any(popup => popup.IsOpen && !popup.Object.IgnoresTaps), timeout, typeof(T).Name);

    private int FramesIn(float seconds) => Math.Max(1, Maths.RoundToInt(seconds * Options.FramesPerSecond));

    private EngineHost NewHost() => new()
    {
        Time = time,
        Seed = Options.Seed + runs++ * 7919,
        Settings = Options.Settings,
        SaveFile = Options.SaveFile,
        Services = NewServices(),
        LogSink = Options.LogSink,
    };
}
