using Zorbit.Desktop;

namespace Zorbit.Playtest;

/// <summary>
/// Lets a driver's script play the real program, in its window and in real time. The window must have the main thread, so the
/// script has one of its own, and the two take turns: the script runs between a frame's logic and its drawing.
/// </summary>
public sealed class WindowHost : IDriverHost
{
    private readonly SemaphoreSlim scriptsTurn = new(0);
    private readonly SemaphoreSlim gamesTurn = new(0);
    private readonly string dataFolder;
    private readonly Action<InputEvent> send;
    private readonly RealPointer? pointer;
    private LaunchOptions? launch;
    private bool isScriptOver;
    private bool isGameOver;

    private WindowHost(string dataFolder, Action<InputEvent> send, RealPointer? pointer) =>
        (this.dataFolder, this.send, this.pointer) = (dataFolder, send, pointer);

    /// <summary>Plays a script that launches once, on a temporary save. Input goes through <paramref name="send"/>.</summary>
    public static void Play(Action<GameDriver> script, Action<InputEvent> send, Func<LaunchOptions, LaunchOptions>? adjust = null)
    {
        using var folder = new TemporaryFolder();
        new WindowHost(folder.Path, send, null).Play(script, adjust ?? (launch => launch));
    }

    /// <summary>As above, with input from the real pointer, which clicks in bursts in real time.</summary>
    public static void Play(Action<GameDriver> script, RealPointer pointer, Func<LaunchOptions, LaunchOptions>? adjust = null)
    {
        using var folder = new TemporaryFolder();
        new WindowHost(folder.Path, pointer.Send, pointer).Play(script, adjust ?? (launch => launch));
    }

    public void Launch(EngineHost engine)
    {
        if (launch is not null)
            throw new PlaytestException("The real program can be launched only once.");
        using (var save = new SaveFile(dataFolder))
            save.Save(engine.SaveFile.Load());
        var time = new ShiftedTime(engine.Time.GetLocalNow().DateTime);
        launch = new LaunchOptions { DataFolder = dataFolder, Seed = engine.Seed, Time = time, AfterFrame = GiveScriptItsTurn };
    }

    public void RunFrame(float deltaTime)
    {
        gamesTurn.Release();
        scriptsTurn.Wait();
        if (isGameOver)
            throw new PlaytestException("The program ended before the script did.");
    }

    public void Send(InputEvent inputEvent) => send(inputEvent);

    public Task? ClickInRealTime(Vector2 pixel, int clicks, float secondsApart) => pointer?.ClickRepeatedly(pixel, clicks, secondsApart);

    private void Play(Action<GameDriver> script, Func<LaunchOptions, LaunchOptions> adjust)
    {
        var playing = Task.Factory.StartNew(() => RunScript(script), TaskCreationOptions.LongRunning);
        gamesTurn.Wait();
        if (!isScriptOver)
            Launcher.Run(adjust(launch ?? throw new PlaytestException("The script must launch the game first.")));
        isGameOver = true;
        scriptsTurn.Release();
        playing.GetAwaiter().GetResult();
    }

    private void RunScript(Action<GameDriver> script)
    {
        try
        {
            script(new GameDriver(new DriverOptions { Host = this }));
        }
        finally
        {
            isScriptOver = true;
            gamesTurn.Release();
        }
    }

    private void GiveScriptItsTurn()
    {
        if (isScriptOver)
            return;
        scriptsTurn.Release();
        gamesTurn.Wait();
        if (isScriptOver)
            Engine.Quit();
    }
}
