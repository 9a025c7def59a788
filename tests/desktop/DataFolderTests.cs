/*
 * Starts the game with a pipe, a link or a folder in the place of each data file, then checks how
 * the start ended, that nothing outside the folder was touched, and how often the trouble was
 * reported. Cases crosses the file names with the four things, and OutcomeOf gives the expected
 * end. The test puts the thing in place, runs StartAndPlay on a task and compares. Reports are
 * gathered from the log through a sink and from the redirected terminal, and Mentions counts them
 * together.
 */
using System.Formats.Tar;
using System.Text.RegularExpressions;
using Microsoft.Xna.Framework;
using Zorbit.Desktop;

namespace Zorbit.Tests;

/// <summary>Every file of the data folder, with something else put in its place by hand before the game starts.</summary>
public sealed class DataFolderTests : GameTest
{
    /// <summary>
    /// Compared again after play, so a write that went through a link shows as a changed text.
    /// </summary>
    private const string OutsideText = "{}\n";

    private readonly TemporaryFolder temporary = new();
    private readonly TextWriter terminal = Console.Error;
    private readonly StringWriter terminalSeen = new();
    /// <summary>
    /// Filled by the sink on the starting task and read by Mentions once that task has completed.
    /// </summary>
    private readonly List<string> logSeen = [];

    /// <summary>
    /// Redirected before the game starts, because a log that cannot be opened reports on the
    /// terminal and not through the sink.
    /// </summary>
    public DataFolderTests() => Console.SetError(terminalSeen);

    public enum InThePlace
    {
        /// <summary>
        /// Opening a pipe that has no writer blocks a plain read, so a careless start would hang
        /// here instead of failing.
        /// </summary>
        Pipe,
        LinkOutside,
        /// <summary>
        /// Writing through such a link would create its target, which is why the test checks that
        /// NowhereFile still does not exist.
        /// </summary>
        LinkToNothing,
        Folder,
    }

    /// <summary>How the start ends: in play, in play with the save refused on screen, or refused with a message.</summary>
    public enum Outcome
    {
        Plays,
        PlaysNotSaved,
        Refused,
    }

    /// <summary>
    /// One level below the temporary folder, so that the outside files lie beside it and are
    /// cleaned up with it.
    /// </summary>
    private string DataFolder => Path.Combine(temporary.Path, "data");

    private string OutsideFile => Path.Combine(temporary.Path, "outside.txt");

    private string NowhereFile => Path.Combine(temporary.Path, "nowhere.txt");

    /// <summary>
    /// Twelve files times four things gives 48 cases.
    /// </summary>
    public static TheoryData<string, InThePlace, Outcome> Cases()
    {
        string[] files =
        [
            SaveFile.FileName, SaveFile.BackupName, SaveFile.DraftName, SaveFile.LockName, Settings.FileName,
            PlacementFile.FileName, PlacementFile.FileName + ".new", LogFile.FileName, LocalAnalytics.FileName,
            LocalReminders.FileName, LocalGames.FileName, LocalGames.FileName + ".new",
        ];
        var cases = new TheoryData<string, InThePlace, Outcome>();
        foreach (string file in files)
        {
            foreach (InThePlace thing in Enum.GetValues<InThePlace>())
                cases.Add(file, thing, OutcomeOf(file, thing));
        }
        return cases;
    }

    public override void Dispose()
    {
        Console.SetError(terminal);
        temporary.Dispose();
        base.Dispose();
    }

    [UnixTheory]
    [MemberData(nameof(Cases))]
    public void TheGameStartsLeavesWhatIsOutsideAloneAndSaysARefusalOnce(string file, InThePlace thing, Outcome outcome)
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(OutsideFile, OutsideText);
        string path = Path.Combine(DataFolder, file);
        Put(thing, path);

        Exception? refusal = null;
        bool wasNotSaved = false;
        // Run on a task so that a start stuck on a pipe does not block the test's own thread. The
        // two expected kinds of refusal are kept; other exceptions stay in the task.
        var starting = Task.Run(() =>
        {
            try
            {
                wasNotSaved = StartAndPlay();
            }
            catch (Exception fault) when (fault is LaunchException or ContentException)
            {
                refusal = fault;
            }
        });
        BackgroundWork.WaitUntil(() => starting.IsCompleted);
        // Rethrows an unexpected exception from the start as itself, not wrapped in an
        // AggregateException.
        starting.GetAwaiter().GetResult();

        // A refusal takes precedence, since wasNotSaved keeps its initial false when the start
        // throws.
        Assert.Equal(outcome, refusal is not null ? Outcome.Refused : wasNotSaved ? Outcome.PlaysNotSaved : Outcome.Plays);
        Assert.Equal(OutsideText, File.ReadAllText(OutsideFile));
        Assert.False(Path.Exists(NowhereFile));
        int said = Mentions(path, refusal);
        // The pattern binds before the &&, so this reads as (pipe or folder) and not a draft. A
        // folder in the place of LocalGames.FileName must be named exactly once, while the same
        // folder at its ".new" name, or a link anywhere, may go unmentioned.
        if (thing is InThePlace.Pipe or InThePlace.Folder && !IsADraft(file))
            Assert.Equal(1, said);
        else
            Assert.InRange(said, 0, 1);
        if (outcome == Outcome.PlaysNotSaved)
            ExpectError("Progress could not be saved");
    }

    /// <summary>
    /// Links fall through to Plays for all files. A pipe in the save's place also plays, while a
    /// folder there leaves the game running unsaved; the lock and the settings refuse both.
    /// </summary>
    private static Outcome OutcomeOf(string file, InThePlace thing) => (file, thing) switch
    {
        (SaveFile.LockName or Settings.FileName, InThePlace.Pipe or InThePlace.Folder) => Outcome.Refused,
        (SaveFile.FileName or SaveFile.BackupName or SaveFile.DraftName, InThePlace.Folder) => Outcome.PlaysNotSaved,
        _ => Outcome.Plays,
    };

    private static bool IsADraft(string file) => file.EndsWith(".new", StringComparison.Ordinal);

    private void Put(InThePlace thing, string path)
    {
        switch (thing)
        {
            case InThePlace.Pipe:
                // Extracting a tar entry of type Fifo makes a named pipe through the .NET library
                // alone, without a native call or a shell.
                new PaxTarEntry(TarEntryType.Fifo, Path.GetFileName(path)).ExtractToFile(path, overwrite: false);
                break;
            case InThePlace.LinkOutside:
                File.CreateSymbolicLink(path, OutsideFile);
                break;
            case InThePlace.LinkToNothing:
                File.CreateSymbolicLink(path, NowhereFile);
                break;
            case InThePlace.Folder:
                Directory.CreateDirectory(path);
                break;
        }
    }

    /// <summary>The real program's start, from its data folder, and a little play that uses every file. Says whether the
    /// player was told that progress is not saved.</summary>
    private bool StartAndPlay()
    {
        // The save is opened before the log and, by the order of the using declarations, closed
        // after it. A refusal thrown here leaves before the sink is attached.
        using var save = new SaveFile(DataFolder);
        using var log = new LogFile(DataFolder);
        Action<LogLevel, string> sink = (level, line) =>
        {
            // Information lines still go to the log file but are not counted, so an ordinary line
            // that names a path is no report.
            if (level != LogLevel.Info)
                logSeen.Add(line);
            log.Write(level, line);
        };
        Log.Written += sink;
        try
        {
            return Play(save, sink);
        }
        finally
        {
            // Log.Written outlives the case, so a sink left attached after a refused start would
            // write to a disposed log in the next one.
            Log.Written -= sink;
        }
    }

    private bool Play(SaveFile save, Action<LogLevel, string> sink)
    {
        // Null when no placement could be read; a default one is then saved below, so the
        // placement file is written in either case.
        var last = PlacementFile.Load(DataFolder);
        var files = new DiskServiceFiles(DataFolder);
        var game = Use(new DriverOptions
        {
            SaveFile = save,
            Settings = Settings.Load(DataFolder),
            SwapServices = _ => LocalServices.Create(files, _ => { }, new DesktopDevice()),
            LogSink = sink,
            StopsOnError = false,
        });
        game.ReachHome();
        // These calls use the games and reminders files before home is reloaded and the screen is
        // searched for the notice.
        Outside.Games.Increment("catch_1", 1);
        Outside.Games.ReportScore("best_1", 10);
        Outside.Reminders.CancelAll();
        game.ReloadHome();
        bool isNotSaved = game.Sees("NOT SAVED");
        PlacementFile.Save(DataFolder, last ?? new WindowPlacement(new Rectangle(0, 0, 540, 960), IsFullScreen: false));
        return isNotSaved;
    }

    /// <summary>Lines of the log and of the terminal, and a refused start, that name the file. The terminal's copies of the
    /// log's own lines are counted once, in the log.</summary>
    private int Mentions(string path, Exception? refusal)
    {
        // The lookahead rejects a longer name, so a line about "x.json.new" does not count as one
        // about "x.json".
        var naming = new Regex(Regex.Escape(path) + @"(?![\w.-])");
        var terminalOwn = terminalSeen.ToString().Split(Environment.NewLine)
            .Where(line => !line.StartsWith("WARNING ", StringComparison.Ordinal) && !line.StartsWith("ERROR ", StringComparison.Ordinal)
                && !line.StartsWith("INFO ", StringComparison.Ordinal));
        return logSeen.Concat(terminalOwn).Append(refusal?.Message ?? "").Count(naming.IsMatch);
    }
}
