/*
 * Plays an adventure run to a given score and then pauses it, loses it or ends it to show the
 * popup that follows. Play leads into battle, EndRun adds the loss and the END GAME tap, and
 * Settle taps through captions and lets the last page come to rest.
 */
namespace Zorbit.Playtest;

/// <summary>The popups that pause and end an adventure run.</summary>
public sealed class RunPopupGallery : IGallery
{
    private static readonly int[] Kinds = [10, 13, 16, 19, 25, 28, 31, 45, 40, 65, 23];

    public IEnumerable<Shot> Shots =>
    [
        new("run-pause", game => Settle(Play(game, 12), "icon_pause")),
        new("run-stats", game => Settle(Play(game, 57), "icon_pause", "STATS")),
        new("run-catches", game => Settle(Play(game, 30), "icon_pause", "STATS", "btn_arrow")),
        new("run-revive", game => Settle(Play(game, 32).LoseTeam())),
        new("run-multiply", game =>
        {
            // The team is lost twice: the first loss is bought off with a full revive, and the
            // second brings up the popup to be shown.
            Play(game, 3).LoseTeam().Tap("FULL REVIVE");
            game.CatchGemCarriers(14);
            Settle(game.LoseTeam());
        }),
        new("run-pick-peek", game => EndRun(game, 45).Wait(2)),
        new("run-pick-open", game => EndRun(game, 100).PickBalls(2).Wait(0.55f)),
        new("run-pick-end", game => EndRun(game, 100).PickBalls(3).Wait(2.6f)),
        new("run-pick-most", game =>
        {
            // Four balls are picked first, then one after each further payment, which makes six in
            // all.
            EndRun(game, 180).PickBalls(4);
            foreach (string payment in new[] { "FREE", "ONE MORE" })
            {
                game.Tap(payment);
                game.PickBalls(1);
            }
            game.Wait(2.6f);
        }),
    ];

    private static GameDriver Play(GameDriver game, int score)
    {
        game.SeedGems(240);
        // With a best score of 21, a run of 12 stays below the record and one of 30 beats it.
        Store.SetInt(GameTools.BESTSCORE, 21);
        return game.SeedTeam(1, 4, 7).LaunchIntoBattle().HoldSpawning().CatchMany(score, Kinds);
    }

    private static GameDriver EndRun(GameDriver game, int score)
    {
        Play(game, score).LoseTeam().Tap("END GAME");
        return game;
    }

    private static void Settle(GameDriver game, params string[] taps)
    {
        // The order matters, since each tap opens the page on which the next caption is found.
        foreach (string caption in taps)
            game.Tap(caption);
        game.Wait(1);
    }
}
