namespace Zorbit.Tests;

/// <summary>A test inside a duel that was entered from the home screen.</summary>
public abstract class DuelTest : GameTest
{
    protected const int GrassStarter = 1;
    protected const int FireStarter = 4;
    protected const int WaterStarter = 7;

    protected static TournamentSelfStateSystem Turns => Service.Get<TournamentSelfStateSystem>();

    protected static TourHealthComponent TeamHealth => Turns.teamEntity.DuelHealth();

    protected static TourHealthComponent EnemyHealth => Turns.enemyEntity.DuelHealth();

    protected static int FighterId => Turns.teamEntity.Duellist().monsterData.MonsterId;

    /// <summary>One or two members, who fight in the order given; a new player's slots are filled from the second.</summary>
    protected GameDriver StartDuel(int[] team, params (int Id, int Attack, int HitPoints)[] opponents) =>
        Game.SeedPlayer([.. team.Reverse()]).ReachHome().SeedOpponents(opponents).EnterDuel();

    /// <summary>Deals more damage than any creature has hit points, once the turns are running.</summary>
    protected void KnockOut(Func<Entity> side)
    {
        Game.WaitForTurn("DEFEND!");
        side().DuelHealth().AddDamage(new TourDamageInfo(100_000, side(), EleType.Normal));
    }

    protected void Win()
    {
        KnockOut(() => Turns.enemyEntity);
        Game.WaitFor("VICTORY!");
    }
}
