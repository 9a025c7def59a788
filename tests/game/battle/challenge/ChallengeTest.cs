/*
 * Starts a challenge level with chosen waves by overwriting the first level's configuration. The
 * derived tests call StartLevel once their savings are seeded, and it returns with a first
 * creature on the field and skills held.
 */
namespace Zorbit.Tests;

/// <summary>A test in a challenge level whose waves it chooses, with a team that uses no skill.</summary>
public abstract class ChallengeTest : BattleTest
{
    // Spawn patterns.
    protected const int Normal = 11;
    protected const int Surround = 21;
    protected const int Close = 31;
    protected const int HighLow = 41;

    protected static SurvivalLogicSystem Challenge => Service.Get<SurvivalLogicSystem>();

    protected static SurvivalLevelConfigData FirstLevel => Database.SurLevelConfig.dataArray[0];

    protected void StartLevel(params (int Pattern, int Quantity)[] waves) => StartLevel([1, 4], waves);

    protected void StartLevel(int[] team, params (int Pattern, int Quantity)[] waves)
    {
        Game.SeedNoItems();
        Game.SeedTeam(team).Launch();
        // Entry i of both arrays describes wave i. They are filled before the level is entered, so
        // its first wave already follows them.
        FirstLevel.Spawnids = [.. waves.Select(wave => wave.Pattern)];
        FirstLevel.Spawnquantities = [.. waves.Select(wave => wave.Quantity)];
        (FirstLevel.Lowmonsterids, FirstLevel.Highmonsterids) = ([Lamb], [Ram]);
        Game.EnterChallenge().WaitUntil(() => Game.WildCreatures().Count > 0);
        Game.HoldSkills();
    }
}
