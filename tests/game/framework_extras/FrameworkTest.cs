/*
 * Base for tests of the framework layer: it resets the game, starts the services those tests rely
 * on and gives control over time. Game time moves through Frame, Run and RunUntil, while
 * PassRealTime moves the separate manual clock handed to the host. Framework log entries are
 * recorded and read back by level, and files published to a temporary folder can be fetched once
 * StartAssets has set up the asset services.
 */
using System.IO.Compression;
using Orvel.Assets;
using Orvel.Externals.FileManagement;
using Orvel.Utils.Diagnostics;
using Orvel.Utils.Scheduling;
using LogLevel = Orvel.Utils.Diagnostics.LogLevel;

namespace Zorbit.Tests;

/// <summary>An empty scene with a view clock, timers, a routine runner, a recording logger and a folder to fetch from.</summary>
public abstract class FrameworkTest : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly RecordingAppender recorder = new();

    /// <summary>
    /// The property and field initialisers have run by now, so Restart can already use RealTime and
    /// the recorder.
    /// </summary>
    protected FrameworkTest() => Restart(Settings.Load());

    private ManualTime RealTime { get; } = new(new DateTime(2030, 3, 4, 5, 6, 7));

    protected List<string> EngineLog { get; } = [];

    protected string Folder => folder.Path;

    protected IEnumerable<string> Errors => Logged(LogLevel.Error);

    protected IEnumerable<string> Warnings => Logged(LogLevel.Warn);

    protected IEnumerable<string> DebugLines => Logged(LogLevel.Debug);

    public void Dispose()
    {
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static byte[] Zip(params (string Name, string Text)[] entries)
    {
        var bytes = new MemoryStream();
        // The archive must be disposed before the bytes are read, because the zip directory is
        // written at that point.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in entries)
            {
                // Disposed on each pass, since an archive in Create mode allows one open entry at
                // a time.
                using var writer = new StreamWriter(archive.CreateEntry(name).Open());
                writer.Write(text);
            }
        }
        return bytes.ToArray();
    }

    protected static void Frame(float seconds = 0.125f)
    {
        Engine.RunFrame(seconds);
        // The view clock is updated by hand after the engine's frame. The check that follows looks
        // at the engine's log, not at the framework messages in Errors.
        Service.Get<ViewTimeEngine>().OnUpdate();
        Assert.Empty(Log.Errors);
    }

    protected static void Run(float seconds)
    {
        // Time is rounded up to whole frames: 0.3 s takes three frames, or 0.375 s. A frame of
        // 0.125 s is exact in binary, so the sum gathers no rounding error.
        for (float passed = 0; passed < seconds; passed += 0.125f)
            Frame();
    }

    /// <summary>Runs frames in which no game time passes while background fetches finish.</summary>
    protected static void RunUntil(Func<bool> condition) => BackgroundWork.WaitUntil(() =>
    {
        Frame(0);
        return condition();
    });

    protected void Restart(Settings settings)
    {
        // The seed and clock are fixed to make runs repeatable. The recorder is kept across
        // restarts, so earlier entries stay in it.
        ZorbitGame.Reset(
            new EngineHost { Seed = 1, Time = RealTime, Settings = settings, LogSink = (_, line) => EngineLog.Add(line) });
        var logger = new Logger { ErrorLevels = LogLevel.Error | LogLevel.Warn | LogLevel.Debug };
        logger.AddAppender(recorder);
        logger.Start();
        _ = new ViewTimeEngine(0.033f);
        _ = new ViewTimerManager();
        new RoutineRunner { contextView = SceneObject.Create("Context") }.PostConstruct();
    }

    protected void PassRealTime(double seconds) => RealTime.Advance(TimeSpan.FromSeconds(seconds));

    protected void Publish(string name, byte[] bytes) => File.WriteAllBytes(Path.Combine(Folder, name), bytes);

    /// <summary>Registers the manager, with the services through which it fetches what was published.</summary>
    protected T StartAssets<T>(T manager) where T : AssetManager
    {
        _ = new WebRequestManager();
        // The trailing slash makes the folder itself the base of the URL, so published names
        // resolve inside it. Both fetch services are in place before the manager's Init.
        new FMS().Init(new FmsOptions { Mode = FmsMode.Passthrough, RootUrl = new Uri(Folder + "/").AbsoluteUri }, null, null);
        Service.Set<AssetManager>(manager);
        manager.Init(loadLocal: false);
        return manager;
    }

    /// <summary>
    /// The query is lazy and reads the recorder anew on each enumeration, so it includes entries
    /// logged after the property was read.
    /// </summary>
    private IEnumerable<string> Logged(LogLevel level) =>
        recorder.Entries.Where(entry => entry.Level == level).Select(entry => entry.Message);

    private sealed class RecordingAppender : ILogAppender
    {
        public List<LogEntry> Entries { get; } = [];

        public void AddLogMessage(LogEntry logEntry) => Entries.Add(logEntry);
    }
}
