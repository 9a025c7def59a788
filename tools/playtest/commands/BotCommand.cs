/*
 * Plays one zone with the bot, once per seed, and prints a line for each run. Run checks the skill
 * first, then StartBattle builds a new GameDriver for each seed, so the runs differ by their seed
 * while zone, team and difficulty stay the same. A fallen team is a result and not a failure, so
 * the exit code is 0 either way.
 */
namespace Zorbit.Playtest;

/// <summary>Measures how hard a zone is by letting the bot play it.</summary>
public sealed class BotCommand : IPlaytestCommand
{
    private const float DefaultSeconds = 600;

    public string Name => "bot";

    public string Usage => "[--zone N] [--pace PER_SECOND] [--errors SHARE] [--team ID,ID] [--normal] [--runs N] [--seconds N]";

    public string Summary => "Lets the bot play an adventure zone until its team falls, and prints how each run went.";

    public int Run(Arguments arguments)
    {
        var skill = new BotSkill
        {
            Pace = arguments.Value<float>("--pace") ?? BotSkill.UsualPace,
            ErrorRate = arguments.Value<float>("--errors") ?? 0,
        };
        // The pattern refuses NaN too, since a comparison with NaN is false.
        if (skill is not { Pace: > 0, ErrorRate: >= 0 and <= 1 })
            throw new UsageException("The pace must be above 0, and the share of errors from 0 to 1.");

        // Seeds count up from 1, so --runs 3 plays seeds 1, 2 and 3.
        for (int seed = 1; seed <= (arguments.Value<int>("--runs") ?? 1); seed++)
        {
            var bot = new Bot(StartBattle(arguments, seed), skill);
            // Asked for after StartBattle, and again for each seed, because each run launches a
            // battle of its own.
            var scene = Service.Get<PlaySceneInit>();
            bool hasFallen = bot.Battle(arguments.Value<float>("--seconds") ?? DefaultSeconds);
            Console.WriteLine($"seed {seed}: {(hasFallen ? "fell" : "still standing")} after {bot.Seconds:0} s, "
                + $"score {scene.GetScore()}, {bot.Strokes} strokes ({bot.Mistakes} wrong), {bot.SkillsUsed} skills");
        }
        return 0;
    }

    private static GameDriver StartBattle(Arguments arguments, int seed)
    {
        var content = GameContent.Load(ContentFolder.Root);
        // Zones count from 1 for the user and from 0 in the data: --zone 1 gives index 0, while
        // --zone 0 gives -1 and is refused below.
        int zone = (arguments.Value<int>("--zone") ?? 1) - 1;
        if (zone < 0 || zone >= content.Zones.dataArray.Length)
            throw new UsageException($"The zones are 1 to {content.Zones.dataArray.Length}.");

        int[] team = [.. (arguments.Text("--team") ?? "1,4,7").Split(',').Select(CreatureId)];
        var game = new GameDriver(new DriverOptions { Seed = seed }).SeedTeam(team);
        GameTools.SetGameDifficultMode(arguments.Has("--normal") ? GameDifficultMode.Normal : GameDifficultMode.Easy);
        return game.LaunchIntoBattle(zone);

        // Ids run from 1 to the number of creatures. An empty piece, as in "1,,7", does not parse
        // and is refused like an unknown id.
        int CreatureId(string text) => int.TryParse(text, out int id) && id >= 1 && id <= content.Monsters.dataArray.Length
            ? id
            : throw new UsageException($"There is no creature \"{text}\".");
    }
}
