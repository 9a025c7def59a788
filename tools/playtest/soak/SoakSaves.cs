/*
 * Sets up the game for one player of a soak: date, frame rate, answer delays, settings, device and
 * save. Create draws the options, launches the game, lets one of the fill methods write through
 * the running game, and launches again so that play starts from the filled save. The draws share
 * the soak's one Random, so adding or moving one changes what follows for the same seed.
 */
namespace Zorbit.Playtest;

/// <summary>The saves, dates and devices that a soak's players start from.</summary>
public static class SoakSaves
{
    public const string AccessCode = "LETMEIN";

    private const string PromotedPackage = "promoted.game";
    private const int Year = 2027;
    private const int YearEndEventDay = 357;

    /// <summary>The store and the videos answer within this, often after their waiting cover has given up.</summary>
    public const float LatestAnswerSeconds = 30;

    /// <summary>
    /// The repeated 60 is a weight: three draws in five give 60, one gives 30 and one 20.
    /// </summary>
    private static readonly int[] FrameRates = [60, 60, 60, 30, 20];

    /// <summary>
    /// "rich" stands here twice so that it comes up for two players in four.
    /// </summary>
    private static readonly (string Name, Action<GameDriver, Random> Fill)[] Kinds =
        [("empty", (_, _) => { }), ("rich", FillRich), ("beginner's", FillBeginner), ("rich", FillRich)];

    /// <summary>Consecutive players take the kinds of save in turn. The game is left launched.</summary>
    public static GameDriver Create(int player, Random random, SoakReport report)
    {
        var game = new GameDriver(new DriverOptions
        {
            Seed = random.Next(1_000_000),
            Now = random.OneIn(3) ? DayNearYearEndEvent(random) : DayOfYear(random.Next(1, 366), random),
            FramesPerSecond = random.Pick(FrameRates),
            StopsOnError = false,
            AnswerDelays = Zorbit.Desktop.AnswerDelays.AtRandom(LatestAnswerSeconds, report.Answered),
            Settings = Settings.Load() with
            {
                StoreEnabled = !random.OneIn(10),
                VideosEnabled = !random.OneIn(10),
                DeveloperAccessCode = AccessCode,
                PromotedGamePackage = PromotedPackage,
            },
        });
        game.Device.IsInternetReachable = !random.OneIn(10);
        game.Device.InstalledPackages = random.OneIn(2) ? [PromotedPackage] : [];

        // Player numbers start from the seed, which may be negative; the cast keeps the index in
        // range, so that -1 gives 3 instead of a negative remainder.
        var (name, fill) = Kinds[(uint)player % Kinds.Length];
        report.Note($"a new player: {name} save, {game.Now:s}, {game.Options.FramesPerSecond} frames a second");
        // The fill needs a launched game, since FillRich takes the database from the running
        // services.
        game.Launch();
        fill(game, random);
        return game.Launch();
    }

    /// <summary>
    /// The offset runs from -2 to 9, which gives days 355 to 366: 21 December to 1 January of the
    /// following year.
    /// </summary>
    public static DateTime DayNearYearEndEvent(Random random) => DayOfYear(YearEndEventDay + random.Next(-2, 10), random);

    private static DateTime DayOfYear(int day, Random random) => new DateTime(Year, 1, 1).AddDays(day - 1 + random.NextDouble());

    private static void FillBeginner(GameDriver game, Random random) =>
        game.SeedLevelUpLesson(random.Pick([1, 4, 7])).SeedGems(random.Next(60));

    private static void FillRich(GameDriver game, Random random)
    {
        DatabaseCenter database = Service.Get<DatabaseCenter>();
        int[] creatures = [.. database.monsterDataDictionary.Keys.Where(id => id > 0 && database.IsMonsterEnable(id))];
        random.Shuffle(creatures);
        // A prefix of the shuffled ids is a random choice without duplicates. It holds at least a
        // full team, so the slice for SeedPlayer below stays in range; with fewer enabled
        // creatures than that, this line throws.
        creatures = creatures[..random.Next(GameTools.maxNumOfTeamMember, creatures.Length + 1)];

        game.SeedPlayer(creatures[..random.Next(1, GameTools.maxNumOfTeamMember + 1)]);
        foreach (int id in creatures)
        {
            // The top level is the first that cannot be raised: if 1 to 9 can and 10 cannot, the
            // creature gets a level from 1 to 10.
            int topLevel = Enumerable.Range(1, int.MaxValue).First(level => !database.IsAbleToLevelUp(id, level));
            game.SeedCreature(id, random.Next(1, topLevel + 1), candies: random.Next(1, random.OneIn(2) ? 10 : 3000));
        }
        game.SeedGems(random.Pick([0, 300, 5_000, 500_000])).SeedHearts(random.Pick([0, 1, 5, 30]));
        for (int item = 0; item < GameTools.HeartItemIndex; item++)
            GameTools.AddItemQuantity(item, random.Next(-1, 6));

        int zones = random.Next(1, GameTools.GetMaxAvailalbeArea() + 1);
        GameTools.SetMaxUnlockedArea(zones);
        // The index counts from zero, so with 3 zones unlocked it is 0 to 2 and lies within them.
        GameTools.SetLastPlayedLevelIndex(random.Next(zones));
        GameTools.SetGameDifficultMode(random.Pick(Enum.GetValues<GameDifficultMode>()));
        game.ReachHome().SeedRank(random.Next(GameTools.TournamentTopRank, GameTools.tournamentLowestRank + 1));
        game.SeedStars([.. Enumerable.Range(0, random.Next(10)).Select(_ => random.Next(1, 4))]);
    }
}
