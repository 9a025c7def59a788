/*
 * Sets up battles in the play scene and stops each at a chosen moment. Most shots seed a team,
 * launch into a zone, hold spawning and then place wild creatures by hand, so that the picture
 * holds a known cast. The first-zone shot instead lets the game spawn its own. Crowd is shared by
 * two shots that differ in team, zone and difficulty.
 */
using static InputGestureType;

namespace Zorbit.Playtest;

/// <summary>The play scene: its landscapes, the catching ball and the team in trouble.</summary>
public sealed class BattleGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        new("battle-first-zone", game =>
        {
            game.SeedTeam(0, 1).LaunchIntoBattle();
            game.Wait(5.5f);
        }),
        new("battle-crowd", game => Crowd(game.SeedTeam(2, 5, 8, 25), zone: 1)),
        new("battle-normal-mode", game =>
        {
            // The mode is set before Crowd launches the battle.
            GameTools.SetGameDifficultMode(GameDifficultMode.Normal);
            Crowd(game.SeedTeam(3, 6, 9, 86), zone: 11);
        }),
        new("battle-symbols", Symbols),
        new("battle-catching", Catching),
        new("battle-danger", game =>
        {
            game.SeedTeam(10, 4, 0, 7).LaunchIntoBattle(zone: 2).HoldSpawning();
            game.Members()[0].MemberObject()!.IsButtonBlocked = true;
            game.PlaceWild(37, 1.5f, 0, health: 3, speed: 2);
            game.PlaceWild(13, -2.5f, 3, health: 2, speed: 2);
            game.Wait(1.3f);
        }),
    ];

    private static void Crowd(GameDriver game, int zone)
    {
        game.LaunchIntoBattle(zone).HoldSpawning();
        game.PlaceWild(16, -2.8f, 4.6f, health: 2, hasGem: true);
        game.PlaceWild(39, 1.9f, 3.9f, health: 13);
        game.PlaceWild(23, -1.6f, 0.6f, health: 4);
        game.PlaceWild(35, 2.4f, 0.2f, health: 5);
        game.ReadySkills();
        // The cooldown comes after ReadySkills, so that one skill is shown waiting among ready
        // ones. It belongs to the second member, so the team needs at least two.
        game.Members()[1].MemberObject()!.SetCooldown(9);
        game.Wait(3);
    }

    /// <summary>All nine, on the longest rows, at the very sides of the field.</summary>
    private static void Symbols(GameDriver game)
    {
        // Ten places show nine symbols, since uLine ends both rows.
        game.SeedTeam(0, 4).LaunchIntoBattle().HoldSpawning();
        game.PlaceWild(10, -3.7f, 3, health: 5).Showing(horizonLine, verticalLine, arrowUp, arrowDown, uLine);
        game.PlaceWild(13, 3.7f, -0.5f, health: 9).Showing(gammaLine, phiLine, solLine, doubleCircle, uLine);
        game.Wait(1);
    }

    private static void Catching(GameDriver game)
    {
        // The hits are staggered so that one picture holds several stages of a catch. At the end
        // flying was hit 0.70 seconds ago (0.25 + 0.33 + 0.12), shut 0.45 and shrinking 0.12,
        // while struck has lost 1 of its 3 health. Changing one wait ages every creature hit
        // before it.
        game.SeedTeam(1, 4, 7).LaunchIntoBattle(zone: 3).HoldSpawning();
        Entity flying = game.PlaceWild(10, -2, 0), shut = game.PlaceWild(13, 2.5f, 4.5f);
        Entity shrinking = game.PlaceWild(11, 2.3f, 0.3f), struck = game.PlaceWild(20, -1.5f, 3.4f, health: 3);
        flying.Hit();
        game.Wait(0.25f);
        shut.Hit();
        game.Wait(0.33f);
        shrinking.Hit();
        struck.GetComponent<HealthComponent>().AddDamage(new DamageInfo(1, struck, SkillType.Normal, any));
        game.Wait(0.12f);
    }
}
