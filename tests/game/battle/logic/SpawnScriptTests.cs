/*
 * Feeds hand-made wave scripts to the level logic and checks which lines it takes, in what order
 * and when. Play seeds a team and launches, then Enter replaces the level configuration and enters
 * the battle. From then on each frame's end hands new creatures to TakeAway, which notes health,
 * time and gem in the spawned list and removes them. Since each line has its own health, Order
 * reads as the sequence of lines taken.
 */
namespace Zorbit.Tests;

/// <summary>The lines of these scripts are told apart by their health; their creatures are taken away as they appear.</summary>
public sealed class SpawnScriptTests : BattleTest
{
    private const int EveryZone = 15;

    private readonly List<(int Health, float Time, bool HasGem)> spawned = [];

    private IEnumerable<int> Order => spawned.Select(spawn => spawn.Health);

    [Fact]
    public void WavesMakeTheirPassesInOrderAndTheLastRepeats()
    {
        // Health 9 marks lines that must never come: one bound to zone 0, one in a turn of chance
        // 0, one of chance 0 itself, and a rare one while Enter has emptied the zone's rare
        // creatures. The first wave passes twice (1, 2, 1, 2); the second passes once and, being
        // last, repeats.
        Play(
            Wave(2, Turn(Line(1), Line(2)), Turn(Line(9, zoneBound: 0)), Turn(chance: 0, Line(9))),
            Wave(1, Turn(Line(3), Line(9, chance: 0), Line(9, type: MonsterType.RareMon2), Line(4))));
        WaitForSpawns(10);

        Assert.Equal([1, 2, 1, 2, 3, 4, 3, 4, 3, 4], Order);
    }

    [Fact]
    public void ALaterTurnsFirstLineWaitsTwiceItsDelay()
    {
        Play(Wave(9, Turn(Line(1, delay: 1), Line(2, delay: 0.5f))));
        WaitForSpawns(3);

        Assert.Equal(0.5f, spawned[1].Time - spawned[0].Time, tolerance: 0.07f);
        Assert.Equal(2, spawned[2].Time - spawned[1].Time, tolerance: 0.07f);
    }

    [Fact]
    public void AnEmptiedFieldCutsTheWaitShort()
    {
        Play(Wave(9, Turn(Line(1), Line(2, delay: 60))));
        // Enter switches this mode off for the other tests. As TakeAway empties the field at once,
        // the 60 second delay must now shrink to under half a second.
        Logic.TurnOnFastForwardMode(true);

        Game.WaitUntil(() => spawned.Count >= 2, timeout: 0.5f);
        Assert.Equal([1, 2], Order);
    }

    [Fact]
    public void OfATurnsExclusiveLinesAtMostOneIsTaken()
    {
        Play(Wave(1, Turn(Line(1), Line(2, chance: 0.5f), Line(3, chance: 0.5f))));
        WaitForSpawns(1400);

        float turns = Order.Count(health => health == 1);
        // Health 2 directly followed by 3 would mean that one turn took both exclusive lines.
        Assert.DoesNotContain((2, 3), Order.Zip(Order.Skip(1)));
        Assert.Equal(0.5f, Order.Count(health => health == 2) / turns, tolerance: 0.06f);
        Assert.Equal(0.125f, Order.Count(health => health == 3) / turns, tolerance: 0.04f);
    }

    [Theory]
    [InlineData(0f, -1f)]
    [InlineData(1f, 0f)]
    public void AScriptWithNothingToTakeIsSearchedOnInLaterSteps(float turnChance, float lineChance)
    {
        // Each case blocks the second wave in its own way: through the turn's chance of 0, or
        // through its only line's chance of 0.
        LevelTurnConfigData turn = Turn(turnChance, Line(2, chance: lineChance));
        Play(Wave(1, Turn(Line(1))), Wave(1, turn));
        Game.Wait(1);
        Assert.Equal([1], Order);

        (turn.turnChance, turn.lineConfig[0].Linechance) = (1, -1);
        WaitForSpawns(2);
    }

    [Theory]
    [InlineData(0, new[] { 1, 1, 2, 3 })]
    [InlineData(2, new[] { 1, 3, 3, 3 })]
    public void AReviveReplaysTheFirstWaveAndGoesOnWhereTheTeamFell(int wave, int[] afterwards)
    {
        Play(Wave(2, Turn(Line(1, delay: 0.2f))), Wave(1, Turn(Line(2, delay: 0.2f))), Wave(9, Turn(Line(3, delay: 0.2f))));
        Game.WaitUntil(() => Order.Contains(wave + 1));

        // Only spawns after the revive may count, so the earlier ones are dropped first.
        spawned.Clear();
        Logic.Revive(1);
        WaitForSpawns(4);

        Assert.Equal(afterwards, Order);
    }

    [Theory]
    [InlineData(3, 3, 3)]
    [InlineData(0, 0, 1)]
    public void GemCarriersKeepComingAtTheZonesPace(int least, int most, int every)
    {
        Game.SeedTeam(0, 1).Launch();
        (Database.constants.Mindelaydropgem[0], Database.constants.Maxdelaydropgem[0]) = (least, most);
        // A countdown of 2 puts the first gem on the second creature. With limits of 3 the
        // carriers are at indices 1, 4, 7 and 10; with limits of 0 every creature from index 1 on
        // carries one.
        GameTools.delayDropGem = 2;
        Enter(Wave(1, Turn(Line(1))));
        WaitForSpawns(12);

        Assert.Equal(Enumerable.Range(0, 12).Select(i => i >= 1 && (i - 1) % every == 0), spawned.Select(spawn => spawn.HasGem));
    }

    [Fact]
    public void TheFirstBattleOfAllOpensWithTheBossThatStagesTheLessons()
    {
        Game.SeedTeam(0, 1);
        GameTools.SetGameEventFlag(GameEventFlag.RunAdventureTutorial, false);
        Game.LaunchIntoBattle().Wait(3);

        Entity pupil = Assert.Single(Game.WildCreatures(), wild => wild.BossBehavior() is BossSkill10Tutorial);
        Assert.Equal(Lamb, pupil.GetComponent<TransformComponent>().zbtId);
        Assert.True(pupil.GetComponent<WildComponent>().isBoss);
        // Merely opening the battle must not mark the tutorial as done.
        Assert.False(GameTools.GetGameEventFlag(GameEventFlag.RunAdventureTutorial));
    }

    private static LevelWaveConfigData Wave(int passes, params LevelTurnConfigData[] turns) =>
        new() { loop = passes, turnsConfig = [.. turns] };

    private static LevelTurnConfigData Turn(params LevelConfigData[] lines) => Turn(1, lines);

    private static LevelTurnConfigData Turn(float chance, params LevelConfigData[] lines) =>
        new() { turnChance = chance, lineConfig = [.. lines] };

    private static LevelConfigData Line(
        int health, float delay = 0.01f, float chance = -1, int zoneBound = EveryZone, MonsterType type = MonsterType.WeakMon) =>
        new() { Id = zoneBound, Healths = health, Delay = delay, Linechance = chance, MONSTERTYPE = type };

    private void Play(params LevelWaveConfigData[] script)
    {
        Game.SeedTeam(0, 1).Launch();
        Enter(script);
    }

    private void Enter(params LevelWaveConfigData[] script)
    {
        Database.cityConfig.dataArray[0].Raremon = [];
        Database.levelConfigList.Clear();
        // The script has to be in place before EnterBattle below starts the level.
        Database.levelConfigList.AddRange(script);
        Game.EnterBattle();
        Logic.TurnOnFastForwardMode(false);
        Game.FrameEnded += () => Game.WildCreatures().ForEach(TakeAway);
    }

    private void TakeAway(Entity wild)
    {
        // The note is taken before the creature is removed, while its components can still be
        // read.
        spawned.Add((HealthOf(wild).originalHealth, Clock.Time, wild.GetComponent<WildComponent>().hasGem));
        GameTools.RemoveZorbit(wild);
    }

    private void WaitForSpawns(int count) => Game.WaitUntil(() => spawned.Count >= count, timeout: 120);
}
