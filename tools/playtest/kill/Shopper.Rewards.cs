using System.Globalization;

namespace Zorbit.Playtest;

// Moments at which rewards that were earned or paid for wait in their balls.
public sealed partial class Shopper
{
    /// <summary>Enough for two picks at least, and at most four.</summary>
    private static readonly (int Least, int Most) RunCatches = (30, 150);

    private static readonly int[] CaughtKinds = [10, 13, 16];

    private const int LongGift = 2_000;

    /// <summary>The kill comes as one of the earned picks is taken, with one at least still to take.</summary>
    private void LeavePicks()
    {
        int picks = EndRun();
        for (int taken = random.Next(1, picks); taken > 0; taken--)
            Tap(game.Aim("ball_top"), isLast: taken == 1);
    }

    /// <summary>The kill comes at the payment for one more pick, once every earned pick has been taken.</summary>
    private void BuyExtraPick()
    {
        int picks = EndRun();
        game.PickBalls(picks);
        var popup = Scenes.FindAll<GameoverRewardPopupManager>().Single();
        Vector2 button = game.Aim("ONE MORE");
        Settle();
        Promise(Holdings.Owed.Plus(gems: -int.Parse(popup.priceText.Text, CultureInfo.InvariantCulture)).Plus(popup.OneMorePick));
        Tap(game.Aim($"{popup.priceText.Text}"), isLast: true);
    }

    /// <summary>The kill comes as one of the daily reward's balls grants its reward.</summary>
    private void LeaveDailyBalls()
    {
        game.SeedDailyRewardDue().ReloadHome().WaitFor("DAILY REWARD");
        int balls = UnopenedRewards.Kept.Count;
        Settle();
        for (int opened = random.Next(balls) + 1; opened > 0; opened--)
            Tap(game.Aim("TAP TO OPEN"), isLast: opened == 1);
    }

    /// <summary>
    /// The kill comes as a ball of a gift too long for one popup grants what it gathers, in the first popup or the next.
    /// Such a gift is kept as single gems and eleven creatures' candies, as a save written by hand may keep it.
    /// </summary>
    private void LeaveLongGift()
    {
        int[] kinds = [.. Holdings.Creatures.Take(RewardBatch.MostBalls + 3)];
        List<RewardData> gift = [.. Enumerable.Range(0, LongGift).Select(i => i < 2 * kinds.Length
            ? new RewardData(RewardType.Monster, 1, kinds[i % kinds.Length])
            : new RewardData(RewardType.Gem, 1, -1))];
        GoodsJournal.Earn("a long gift kept by hand", gift);
        UnopenedRewards.Keep(gift);
        game.ReloadHome().WaitFor("TAP TO OPEN");
        Settle();
        for (int opened = random.Next(RewardBatch.MostBalls + 3) + 1; opened > 0; opened--)
        {
            game.WaitUntil(() => game.Sees("TAP TO OPEN") || game.Sees("TAP TO CONTINUE"));
            if (game.Sees("TAP TO CONTINUE"))
                game.Tap("TAP TO CONTINUE");
            Tap(game.Aim("TAP TO OPEN"), isLast: opened == 1);
        }
    }

    /// <summary>
    /// The kill comes as a watched video's gems are kept, with its dialog still open, or as the dialog's answer pays them.
    /// </summary>
    private void WatchGemVideo()
    {
        game.SeedVideoDue().GoToTab(SceneTabToId.ShopTab).TapInShop(game.Shop().specialOffer.adsShopItem);
        Holdings watched = Holdings.Owed.Plus(gems: SpecialOfferScrollElement.GetGemAdRewardQuantity());
        Settle();
        if (random.Next(2) == 0)
        {
            Promise(watched);
            game.WaitFor("Reward in 1");
            SayReady();
            return;
        }

        game.WaitFor("SUCCESS", SecondsToAwaitAnswer);
        // A cover that gave up before the answer came has said so in front.
        if (game.Sees(CoverGaveUp))
            game.Tap("OK");
        if (Holdings.Owed != watched)
            Fail($"the watched video left {Holdings.Owed}, and not {watched}");
        Settle();
        Tap(game.Aim("OK"), isLast: true);
    }

    /// <summary>Plays an adventure run to its end and opens its draw; says how many picks the score earned.</summary>
    private int EndRun()
    {
        game.EnterBattle().HoldSpawning().CatchMany(random.Next(RunCatches.Least, RunCatches.Most), CaughtKinds).LoseTeam();
        game.Tap("END GAME");
        game.Tap("Tap to shuffle");
        Settle();
        return Service.Get<PlaySceneInit>().GetNumOfPick();
    }
}
