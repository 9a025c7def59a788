/*
 * Follows the daily challenge from the home island through its map and battle to the result. Home
 * seeds a player who has the challenge and stops at the home screen, for shots of the island and
 * map. Play skips that route and enters a level straight after launch, for shots of waves, wins
 * and losses. Seeds and the clock are set before the game reaches home or launches.
 */
namespace Zorbit.Playtest;

/// <summary>The daily challenge, from its island to its result.</summary>
public sealed class ChallengeGallery : IGallery
{
    private const float LevelSeconds = 120;

    public IEnumerable<Shot> Shots =>
    [
        new("challenge-locked", game => game.ReachHome()),
        new("challenge-island", game => Home(game, zone: 2)),
        new("challenge-map", game => Home(game.SeedStars(3, 2, 1)).OpenChallenge()),
        new("challenge-event-island", game => AtYearEnd(game).ReachHome()),
        new("challenge-event-map", game =>
        {
            AtYearEnd(game).ReachHome().OpenChallenge().Tap("Yeah");
            game.Wait(1);
            game.Wheel(new Vector2(-2, 0), 1);
            game.Wait(1.5f);
        }),
        new("challenge-hearts", game =>
        {
            Home(game.SeedHearts(4)).OpenChallenge().Tap("BATTLE!");
            game.Wait(1.5f);
        }),
        new("challenge-final-wave", game =>
        {
            Play(game).BeatWavesUntil(() => game.Sees("FINAL WAVE"));
            game.Wait(1.2f);
        }),
        new("challenge-won", game =>
        {
            Home(game).OpenChallenge().Tap("BATTLE!");
            // The bot is made once the battle is ready, and has LevelSeconds to reach the victory
            // sign.
            new Bot(game.WaitForBattle(), new BotSkill { Pace = 2 }).PlayUntil(() => game.Sees("VICTORY!"), LevelSeconds);
            game.Wait(3);
        }),
        new("challenge-doubled", game =>
        {
            Play(game).WinLevel().Tap("x2 GEMS");
            // The expected text comes from the tuned reward of level 0, the level that Play enters
            // by default, so the two must stay in step. A reward of 20 would be awaited as "40 x".
            game.WaitFor($"{2 * Tuned.ChallengeReward(0)} x");
            game.Wait(0.6f);
        }),
        new("challenge-candies", game => Play(game, level: 7).WinLevel().Wait(3.2f)),
        new("challenge-lost", game => Play(game).LoseLevel().Wait(0.5f)),
        new("challenge-lost-again", game =>
        {
            // The revive puts the player back in the same level, so that it can be lost a second
            // time.
            Play(game).LoseLevel().Tap("FULL REVIVE");
            game.Wait(1);
            game.LoseLevel().Wait(0.5f);
        }),
        new("challenge-unlock-zone", game =>
        {
            game.Stage().OfferZone(4);
            game.Wait(1);
        }),
    ];

    /// <summary>
    /// Without this seeding the home screen gives the challenge-locked shot.
    /// </summary>
    private static GameDriver Home(GameDriver game, int zone = 0) => game.SeedPlayer(4, 1, 7).SeedChallenge(zone).ReachHome();

    private static GameDriver AtYearEnd(GameDriver game)
    {
        // A fixed moment keeps the event's pictures the same on whatever day they are taken.
        game.Now = new DateTime(2027, 12, 26, 10, 0, 0);
        return game;
    }

    /// <summary>
    /// Returns with the level entered and nothing yet played, leaving the caller to win, lose or
    /// clear waves.
    /// </summary>
    private static GameDriver Play(GameDriver game, int level = 0)
    {
        game.SeedGems(240);
        return game.SeedTeam(1, 4, 7).Launch().EnterChallenge(level);
    }
}
