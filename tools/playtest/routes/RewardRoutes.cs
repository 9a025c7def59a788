namespace Zorbit.Playtest;

/// <summary>Ways through the popups that hand out reward balls.</summary>
public static class RewardRoutes
{
    /// <summary>
    /// Opens every ball of a gift (the daily reward, an offer, a gift code) and closes its popup, and so on through the
    /// popups after it of a gift too long for one.
    /// </summary>
    public static void CollectRewards(this GameDriver game)
    {
        int open;
        do
        {
            game.OpenEveryBall();
            open = OpenGifts;
            game.Tap("TAP TO CONTINUE");
        }
        while (OpenGifts == open);
    }

    /// <summary>Opens every ball of the gift in front, and leaves it open.</summary>
    public static void OpenEveryBall(this GameDriver game)
    {
        game.WaitFor("TAP TO OPEN");
        while (game.Sees("TAP TO OPEN"))
            game.Tap("TAP TO OPEN");
    }

    private static int OpenGifts => Scenes.FindAll<BundleAndAdRewardPopupManager>().Count(gift => gift.IsOpen);

    /// <summary>The battle's gem bar on a bare stage, which is all that a reward popup needs around it.</summary>
    public static GameDriver StageWithGemBar(this GameDriver game) =>
        game.Stage(() => GemBarLayout.ForBattle().At(2.7f, 7.35f, -12).Object);
}
