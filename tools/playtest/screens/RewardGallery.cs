/*
 * Shows the daily gift, two gift popups and the reward calendar. The daily gift is reached from
 * home by moving the clock. The other popups are opened by a signal over a bare stage with a gem
 * bar, which must be set up before the signal is sent.
 */
namespace Zorbit.Playtest;

/// <summary>Gifts in reward balls, and the calendar.</summary>
public sealed class RewardGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        new("gift-daily", game =>
        {
            // A day is added before home is reached, so that the game opens with the daily gift
            // due.
            game.SeedPlayer().Now += TimeSpan.FromDays(1);
            game.ReachHome().Tap("ball_top");
            game.Wait(1);
        }),
        new("gift-candies", game =>
        {
            OpenGift(game, isDaily: true, new(RewardType.Monster, 3, 13), new(RewardType.Gem, 20, -1)).Wait(1.5f);
            game.Tap("TAP TO OPEN");
            game.Wait(1.4f);
        }),
        new("gift-many", game =>
        {
            OpenGift(
                game, isDaily: false,
                new(RewardType.Monster, 12, 40), new(RewardType.GemPack, 1200, 3), new(RewardType.Item, 2, 1),
                new(RewardType.Heart, 5, -1), new(RewardType.Monster, 1, 86), new(RewardType.Gem, 5, -1)).Wait(1.5f);
            // Six rewards get five taps, and the short wait catches what the last tap set going.
            for (int opened = 0; opened < 5; opened++)
                game.Tap("TAP TO OPEN");
            game.Wait(0.33f);
        }),
        new("gift-calendar", game =>
        {
            // The count of days is stored before the popup opens, as the calendar is drawn from
            // it.
            Store.SetInt(DailyRewardPopupManager.DaysReceivedKey, 6);
            game.StageWithGemBar();
            Service.Get<SignalManager>().openDailyRewardPopupSignal.Dispatch(new DailyRewardPopupData(0));
            game.Wait(1.5f);
        }),
    ];

    private static GameDriver OpenGift(GameDriver game, bool isDaily, params RewardData[] rewards)
    {
        game.StageWithGemBar();
        Service.Get<SignalManager>().openBundleAndAdRewardPopupSignal.Dispatch(
            new BundleAndAddRewardPopupData([.. rewards], 0, isDaily));
        return game;
    }
}
