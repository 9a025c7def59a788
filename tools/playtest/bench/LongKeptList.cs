using System.Diagnostics;

namespace Zorbit.Playtest;

/// <summary>
/// A save that keeps a hundred thousand single gems in their balls, as a hand may write one: how long from the launch until
/// the home screen answers a click, and the busiest frame of the gift that hands them over.
/// </summary>
public static class LongKeptList
{
    public const int Rewards = 100_000;

    /// <summary>The seconds until the home screen answers, and every frame from the launch until the gift has gone.</summary>
    public static (double SecondsToAnswer, List<FrameCost> Frames) Measure(IDriverHost window, FrameRecorder recorder)
    {
        var game = new ShownGame(window).NewGame();
        game.SeedPlayer(BusyScenes.Team);
        Store.SetString("UNOPENED_REWARDS", string.Join(';', Enumerable.Repeat("Gem 1 -1", Rewards)));

        var clock = Stopwatch.StartNew();
        var frames = recorder.Record(() => game.Launch().WaitUntil(IsAnswering, timeout: 60, what: "the kept gems' gift"));
        double seconds = clock.Elapsed.TotalSeconds;
        frames.AddRange(recorder.Record(() =>
        {
            game.Tap("TAP TO OPEN");
            game.Tap("TAP TO CONTINUE");
            game.Wait(1);
        }));

        if (GameTools.GetGem() != Rewards || UnopenedRewards.Kept.Count > 0)
            throw new PlaytestException($"The kept gems arrived as {GameTools.GetGem()}, with {UnopenedRewards.Kept.Count} still kept.");
        return (seconds, frames);
    }

    /// <summary>The gift in front of the home screen takes a press, which opens its ball.</summary>
    private static bool IsAnswering() =>
        Scenes.CurrentName == SceneNames.Home && OpenPopups.InFront is var (front, _) && TapHold.TakesPresses(front);
}
