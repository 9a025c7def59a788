/*
 * Checks when the computer opponent acts, how often it misses, and how it chooses between attack
 * and shield. The constructor enters an idle duel and swaps the enemy's attack for a counter, so
 * each test starts from zero attacks. SetUp replaces the table of delays and miss chances and then
 * restarts the system, which reads it. Act then feeds the system steps longer than any delay, so
 * hundreds of decisions take no playing time.
 */
namespace Zorbit.Tests;

public sealed class TournamentAIStateSystemTests : DuelTest
{
    private const float LongerThanAnyWait = 100;

    private readonly CountedPerformance attacks;

    public TournamentAIStateSystemTests() =>
        Game.EnterIdleDuel().Duel().enemyMonster.attackPerform = attacks = new CountedPerformance();

    private static TournamentAIStateSystem Opponent => Service.Get<TournamentAIStateSystem>();

    [Theory]
    [InlineData(2, 1, 6, 9, 0.2f)]
    [InlineData(4, 1, 4.5f, 7.5f, 0.15f)]
    [InlineData(2, 11, 7.818f, 11.727f, 0.564f)]
    [InlineData(1, 1, 6, 9, 0.2f)]
    [InlineData(6, 1, 3, 6, 0.1f)]
    [InlineData(50, 1, 3, 6, 0.1f)]
    public void ItsPaceLiesBetweenTheRowsAroundTheAreaAndSharpensWithRank(
        int area, int rank, float minDelay, float maxDelay, float missChance)
    {
        TournamentBattleInfo season = GameTools.tournamentBattleInfo;
        (season.arenaDate, season.curArena, season.curRank) = (season.arenaDate + 1, area, rank);
        GameTools.SaveTournamentBattleInfo(season);
        // Set to true first, so that the last assertion shows that starting a game resets it.
        Opponent.gameStarted = true;
        SetUp(
            new() { Threshold = 2, Mindelay = 8, Maxdelay = 12, Misschancebattle1 = 0.2f, Misschancebattle11 = 0.6f },
            new() { Threshold = 6, Mindelay = 4, Maxdelay = 8, Misschancebattle1 = 0.1f, Misschancebattle11 = 0.3f });

        Assert.Equal(minDelay, Opponent.minDelay, 0.001f);
        Assert.Equal(maxDelay, Opponent.maxDelay, 0.001f);
        Assert.Equal(missChance, Opponent.missChance, 0.001f);
        Assert.InRange(Opponent.countdown, 2.5f, 3.5f);
        Assert.False(Opponent.gameStarted);
    }

    [Fact]
    public void ItIdlesUntilStartedAndOpensWithAShieldEvenIfItAlwaysMisses()
    {
        MissWithChance(1);
        Game.Wait(10);
        Assert.Equal(0, EnemyHealth.GetShieldPower());

        Opponent.gameStarted = true;
        // The opening countdown is at most 3.5 seconds, so 3.6 is just enough for the first move.
        Game.WaitUntil(() => EnemyHealth.GetShieldPower() > 0, 3.6f);
        int shield = Game.EnemySide().Duellist().GetCurDef();
        // With a miss chance of 1 all twenty moves fail, so the shield keeps its opening value and
        // no attack is counted.
        Act(20);
        Assert.Equal((shield, 0), (EnemyHealth.GetShieldPower(), attacks.Count));
        Assert.Equal("MISS!", Service.Get<TourNotificationCenter>().upperNoti.notiText.Text);
    }

    [Theory]
    [InlineData(100_000, 0, 105, 135)]
    [InlineData(100_000, 90_000, 200, 200)]
    [InlineData(0, 0, 0, 0)]
    public void ItAttacksThreeTimesInFiveAlwaysBehindAnAmpleShieldAndNeverOnceBeaten(
        int hitPoints, int shield, int leastAttacks, int mostAttacks)
    {
        MissWithChance(0);
        // The opening move is always a shield, so it is spent here to keep it out of the 200
        // counted decisions, of which three fifths would be 120.
        Act(1);
        EnemyHealth.Init(100_000, hitPoints);
        EnemyHealth.AddShieldPower(shield);

        Act(200);
        Assert.InRange(attacks.Count, leastAttacks, mostAttacks);
        Assert.InRange(Opponent.countdown, Opponent.minDelay, Opponent.maxDelay);
    }

    [Fact]
    public void ItWaitsForTheLastPopupAndFourSecondsMoreAndLeavesWithTheDuel()
    {
        MissWithChance(0);
        var (first, second) = (OpenAPopup(), OpenAPopup());
        OpenPopups.Remove(first);
        // One popup is still open, so even a step of 100 seconds must not bring a move.
        Act(1);
        OpenPopups.Remove(second);
        // Four seconds is longer than the opening countdown of 2.5 to 3.5, so closing the last
        // popup starts a wait of its own.
        Game.Wait(3.9f);
        Assert.Equal(0, EnemyHealth.GetShieldPower());
        Game.WaitUntil(() => EnemyHealth.GetShieldPower() > 0, 0.2f);

        TournamentSceneInit.LeaveForHome();
        Game.WaitUntil(() => !Service.IsSet<TournamentAIStateSystem>());
    }

    private static void SetUp(params TournamentAIChanceData[] sheet)
    {
        Database.tournamentAiChance.dataArray = sheet;
        Opponent.OnStartTournamentGame();
    }

    /// <summary>
    /// A single row with the same chance in both columns makes the result independent of area and
    /// rank.
    /// </summary>
    private static void MissWithChance(float chance) =>
        SetUp(new TournamentAIChanceData { Mindelay = 5, Maxdelay = 8, Misschancebattle1 = chance, Misschancebattle11 = chance });

    private static void Act(int times)
    {
        Opponent.gameStarted = true;
        for (int i = 0; i < times; i++)
            Opponent.Process(LongerThanAnyWait);
    }

    private sealed class CountedPerformance() : AttackPerformingBehavior(0)
    {
        public int Count { get; private set; }

        protected override void Stage(Sequence show) => Count += self is TournamentEnemyMonster ? 1 : 0;
    }
}
