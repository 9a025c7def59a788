/*
 * Chooses a script by the first argument, plays it in the real window with RealPointer, and
 * returns 1 if the game logged an error. Filmed wraps the script so that the optional camera
 * follows the game from before the first step. The scripts call back at each stage, which goes to
 * the camera and, for the video routes, to a printed line as well. Some scripts need a settings
 * file, which a function given to WindowHost.Play writes into the launch's data folder.
 */
using Zorbit.Desktop;

namespace Zorbit.Playtest;

/// <summary>Proves that the real program reacts to a real pointer.</summary>
public sealed class SmokeCommand : IPlaytestCommand
{
    private const string FirstSitting = "first-sitting";
    private const string LateVideo = "late-video";
    private const string LateShield = "late-shield";
    private const string CrossedVideos = "crossed-videos";
    private const string Escapes = "escapes";
    private const string Presses = "presses";
    private const float SecondsBetweenShots = 2;

    public string Name => "smoke";

    public string Usage => $"[SHOT | {FirstSitting} | {Escapes} | {Presses} | {LateVideo} | {LateShield} | {CrossedVideos}] [--shots DIR]";

    public string Summary =>
        "Plays from an empty save to a caught creature, to a shot of the galleries, or through a new player's first sitting "
        + "(lessons, three runs, a level-up, the shop and a duel), leaves a sitting's popups with Escape and clicks the "
        + "store's sheets in bursts and slowly, clicks fast on controls that change under the pointer and presses elsewhere a "
        + "moment after a popup closes, or reaches doubled gems whose video answers only after the player went home "
        + "(and, crossed, watches the shop's free gems while that answer is still awaited), or reaches an arena shield whose "
        + "video answers after its duel was won and is raised by the next battle, in the real window with xdotool. "
        + "--shots photographs the window every two seconds of game time and at each stage.";

    public int Run(Arguments arguments)
    {
        // Stays null without --shots. The uses below go through ?., so a script plays the same
        // steps with or without pictures.
        WindowCamera? camera = arguments.Text("--shots") is { } folder
            ? new WindowCamera(Directory.CreateDirectory(folder).FullName, SecondsBetweenShots)
            : null;
        // The fixed names are matched before the galleries, so a shot that shared one of them
        // could not be reached here. An unknown name throws while the script is being chosen,
        // before WindowHost.Play is called.
        Action<GameDriver> script = arguments.Optional(0) switch
        {
            null => CatchAFirstCreature,
            FirstSitting => game => game.PlayFirstSitting(stage =>
            {
                camera?.Reach(stage);
                // Comes after the camera, so that the picture shows the stage as it was reached
                // and not what the back press did.
                game.PressBackWhereItMustStay();
            }),
            LateVideo => game => game.DoubleGemsAndGoHomeBeforeTheVideoAnswers(stage => Report(stage, camera)),
            CrossedVideos => game => game.DoubleGemsThenFreeGemsBeforeEitherVideoAnswers(stage => Report(stage, camera)),
            LateShield => game => game.ShieldForTheNextBattle(stage => ReportShield(stage, camera)),
            Escapes => game => game.PlayEscapesAndBursts(stage => camera?.Reach(stage)),
            Presses => game => game.PlayPresses(stage => camera?.Reach(stage)),
            var name => Shot.All.FirstOrDefault(shot => shot.Name == name)?.Stage
                ?? throw new UsageException($"There is no shot \"{name}\"."),
        };
        DateTime start = DateTime.UtcNow;
        // The last argument adjusts the launch options. The delay has to match the script, since
        // the late routes depend on the video answering after the player has moved on; the scripts
        // without special settings pass null.
        WindowHost.Play(game => Filmed(game, script, camera), new RealPointer(), arguments.Optional(0) switch
        {
            LateVideo or CrossedVideos => launch => AnswersVideosAfter(launch, LateVideoRoutes.AnswerDelay),
            LateShield => launch => AnswersVideosAfter(launch, LateVideoRoutes.ShieldAnswerDelay),
            Presses => HasAPageForMoreGames,
            _ => null,
        });
        // Clock.Time is the game's own time and the difference of UtcNow is real time, so the two
        // figures show how fast the game ran.
        Console.WriteLine($"Played {Clock.Time:0} s of game time in {(DateTime.UtcNow - start).TotalSeconds:0} s.");
        // Only the first error is printed, since later ones are often its consequences.
        Console.WriteLine(Log.Errors.Count == 0 ? "The game played through with no error." : Log.Errors[0]);
        return Log.Errors.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Follow comes first so that the timed pictures cover the whole script. The "end" stage is
    /// reached only if the script returns without throwing.
    /// </summary>
    private static void Filmed(GameDriver game, Action<GameDriver> script, WindowCamera? camera)
    {
        camera?.Follow(game);
        script(game);
        camera?.Reach("end");
    }

    private static void CatchAFirstCreature(GameDriver game) => game.ReachFirstBattle().DrawFirstLines();

    /// <summary>
    /// Prints the gems at each stage, so that the output shows between which two stages a reward
    /// arrived, even without a camera.
    /// </summary>
    private static void Report(string stage, WindowCamera? camera)
    {
        Console.WriteLine($"{stage}: {GameTools.GetGem()} gems");
        camera?.Reach(stage);
    }

    /// <summary>The duel's own shield, which is raised only in a duel's first phase.</summary>
    private static void ReportShield(string stage, WindowCamera? camera)
    {
        // A stage can be reached outside a duel, where Find gives null and the line says so
        // instead of failing.
        string shield = Service.Find<TournamentSelfStateSystem>() is { } duel ? $"{duel.teamEntity.DuelHealth().GetShieldPower()}" : "no duel";
        Console.WriteLine($"{stage}: shield {shield}, one waiting {GameTools.startTourWithInitShield}");
        camera?.Reach(stage);
    }

    /// <summary>
    /// The number is formatted in the current culture, which Tool.Run has made invariant: 2.5 is
    /// written with a point. A decimal comma would make the JSON invalid. The doubled braces stand
    /// for single ones.
    /// </summary>
    private static LaunchOptions AnswersVideosAfter(LaunchOptions launch, float seconds) =>
        WithSettings(launch, $"{{ \"videoAnswerDelay\": {seconds} }}");

    /// <summary>The system's opener is started for it, once per click.</summary>
    private static LaunchOptions HasAPageForMoreGames(LaunchOptions launch) =>
        WithSettings(launch, "{ \"moreGamesLink\": \"https://example.org/more-games\" }");

    /// <summary>The real program reads its settings from its own folder.</summary>
    private static LaunchOptions WithSettings(LaunchOptions launch, string settings)
    {
        // Replaces the whole settings file rather than merging into it, so a launch that needs two
        // settings must pass both in one text. The file is written before the options are
        // returned, so that it is there when the program starts from them.
        File.WriteAllText(Path.Combine(launch.DataFolder, Settings.FileName), settings);
        return launch;
    }
}
