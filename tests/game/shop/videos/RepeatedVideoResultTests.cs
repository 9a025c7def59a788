/*
 * Puts `EchoingVideos` around the mediator, so each final result reaches the game twice at once.
 * The test asks for a video, answers the success dialogs and notes what was granted, then has the
 * result told once more. Dialogs are added up over both rounds, so one raised by the late repeat
 * would be noticed as well as a second payment.
 */
namespace Zorbit.Tests;

/// <summary>Mediators tell a result more than once. Whoever asked for the video is paid for the first telling only.</summary>
public sealed class RepeatedVideoResultTests : GameTest
{
    private readonly EchoingVideos videos;

    public RepeatedVideoResultTests()
    {
        EchoingVideos? echoing = null;
        Use(new DriverOptions { SwapServices = services => services with { Videos = echoing = new(services.Videos) } });
        // The swap must have run by the time `Use` returns, or this field would be null.
        videos = echoing!;
    }

    public static TheoryData<string> Requesters =>
        ["free gems in the shop", "gem multiplier", "adventure revive", "challenge gems doubled", "challenge revive",
            "arena gems doubled", "arena shield"];

    [Theory]
    [MemberData(nameof(Requesters))]
    public void EachRequestIsPaidOnceHoweverOftenAndLateItsResultIsTold(string requester)
    {
        Func<int> granted = Game.RequestVideo(requester);
        Game.Wait(4);
        int dialogs = AnswerDialogs();
        int paid = granted();

        videos.RepeatLastResult();
        Game.Wait(1);
        dialogs += AnswerDialogs();

        // Doubled rewards are counted whole here: the challenge's 8 gems are its own 4 and the
        // video's 4.
        Assert.Equal(Expected(requester), (dialogs, paid));
        Assert.Equal(paid, granted());
    }

    /// <summary>How many success dialogs there are to answer, and what is granted in the end.</summary>
    private static (int Dialogs, int Granted) Expected(string requester) => requester switch
    {
        "free gems in the shop" => (1, 18),
        "gem multiplier" => (0, 10),
        "challenge gems doubled" => (0, 8),
        "adventure revive" => (1, 2),
        "challenge revive" => (1, 1),
        "arena shield" => (0, 1),
        _ => (0, 2 * GameTools.tournamentBattleInfo.GetBattleRankReward(TournamentBattleInfo.FirstBattleRank)),
    };

    private int AnswerDialogs()
    {
        int answered = 0;
        // Stops after three dialogs, so a dialog that keeps coming back fails the comparison
        // instead of looping forever.
        for (; answered < 3 && Game.Sees("SUCCESS"); answered++)
        {
            Game.Tap("OK");
            Game.Wait(1);
        }
        return answered;
    }
}
