/*
 * Launches the game with `HeldVideos` around its mediator, so that a video can end on screen while
 * its result stays back. A test asks for one or two videos, waits until LEAVE is gone, and then
 * releases the held results by the order in which the videos ended, or tells one under a foreign
 * tag. What is paid is measured as a difference in gems or in the requester's own count.
 */
namespace Zorbit.Tests;

/// <summary>Several videos awaited at once: each result, in whatever order and however late, settles its own request.</summary>
public sealed class CrossedVideoTests : GameTest
{
    private const string CoverGaveUp = "Service unavailable.";
    /// <summary>
    /// The longest wait in seconds for the cover's message, which may come sooner.
    /// </summary>
    private const float CoverPatience = 20;

    /// <summary>The mediator of the game that was launched last.</summary>
    private HeldVideos videos = null!;

    /// <summary>
    /// The swap runs when a game is launched, so `videos` is null until then and must not be used
    /// before the first request.
    /// </summary>
    public CrossedVideoTests() =>
        Use(new DriverOptions { SwapServices = services => services with { Videos = videos = new(services.Videos) } });

    [Theory]
    [InlineData(true, true, 10 + 18)]
    [InlineData(true, false, 10 + 18)]
    [InlineData(false, true, 18)]
    [InlineData(false, false, 18)]
    public void ARunsDoubledGemsAndTheShopsFreeGemsEachPayTheirOwnPromiseOnce(
        bool watchesFirst, bool firstAnswersFirst, int paid)
    {
        (int gems, int videosLeft) = Game.AskForFreeGemsWhileDoubledGemsAreAwaited(watchesFirst);
        Game.WaitUntilGone("LEAVE");

        // Both videos have ended by now, so results 0 and 1 are held. Index 0 is the run's video
        // and 1 the shop's, whichever is released first.
        foreach (int ended in firstAnswersFirst ? [0, 1] : new[] { 1, 0 })
            videos.Release(ended);
        Game.WaitFor("SUCCESS");
        Game.Tap("OK");
        // A run's video that was not watched to its end pays nothing, so only the shop's 18 gems
        // come and there are no rewards to collect. Otherwise the run's 10 are added.
        if (watchesFirst)
            Game.CollectRewards();
        Game.Wait(2);

        Assert.Equal((paid, videosLeft - 1), (GameTools.GetGem() - gems, AdsManager.AdsLeft));
        Assert.Empty(Game.ClosedBalls());
    }

    [Fact]
    public void AResultForNoWaitingRequestPaysNothingAndIsLoggedAsAWarning()
    {
        Game.RequestVideo("free gems in the shop");
        List<string> warnings = [];
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Warning)
                warnings.Add(line);
        };
        Game.WaitUntilGone("LEAVE");

        // No request carries this tag, so the result must not be paid to the shop's request, which
        // is still waiting.
        videos.Tell(VideoState.Complete, "a showing long gone");
        Game.Wait(1);
        Assert.Equal((0, false), (GameTools.GetGem(), Game.Sees("SUCCESS")));

        videos.Release(0);
        Game.WaitFor("SUCCESS");
        Game.Tap("OK");
        // The request was settled by the first release, so this one finds nobody waiting and gives
        // the second of the two warnings counted below.
        videos.Release(0);
        Game.Wait(1);

        Assert.Equal(18, GameTools.GetGem());
        Assert.Equal(2, warnings.Count(line => line.Contains("A video's result came when no request was waiting")));
    }

    [Theory]
    [InlineData("gem multiplier", 10)]
    [InlineData("free gems in the shop", 18)]
    [InlineData("arena shield", 1)]
    public void AskingAgainAfterTheCoverGaveUpWaitsForTheSameVideoAndPaysOnce(string requester, int paid)
    {
        Func<int> granted = Game.RequestVideo(requester);
        Game.WaitUntilGone("LEAVE");
        int videosLeft = AdsManager.AdsLeft;
        Game.WaitFor(CoverGaveUp, CoverPatience);
        Game.Tap("OK");
        // Read after the cover gave up, so that the difference holds only what the late result
        // pays.
        int before = granted();

        AskAgain(requester);
        Game.Wait(4);
        // Still one video shown and no further one used up: the second request joined the first
        // video. The player sees either the cover again or its message.
        Assert.Equal((1, videosLeft, true), (videos.Shown, AdsManager.AdsLeft, Game.Sees(CoverGaveUp) || IsCovered()));

        videos.Release(0);
        Game.Wait(2);
        if (Game.Sees("SUCCESS"))
            Game.Tap("OK");
        Game.Wait(2);
        Assert.Equal(paid, granted() - before);
        Assert.False(IsCovered());
    }

    /// <summary>
    /// Looks at all covers in the scenes, since one that exists need not be running.
    /// </summary>
    private static bool IsCovered() => Scenes.FindAll<BlackCoverManger>().Any(cover => cover.IsRunning);

    private void AskAgain(string requester)
    {
        switch (requester)
        {
            case "gem multiplier":
                Game.Tap("GEMS");
                break;
            case "free gems in the shop":
                Game.TapInShop(Game.Shop().specialOffer.adsShopItem);
                break;
            default:
                Game.Tap("SHIELD");
                break;
        }
    }
}
