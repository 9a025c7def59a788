namespace Zorbit.Playtest;

/// <summary>
/// Keeps the books of a driven game. After every frame, each change of the saved goods must add up to what the
/// <see cref="GoodsJournal"/> wrote in that frame. Each grant and kept reward stands for its own earning, kept reward handed
/// over or purchase, by what that owes; each payment for its own purchase, by what that costs; whatever is short or left
/// over is told. A move of the <see cref="Progress"/> in the save needs an earning of just what it pays, something earned
/// once is earned once, a purchase delivers where it says, and hearts come back no faster than their wait.
/// Each change that does not balance is told with its moment: the frame, the screen, and what the player was doing.
/// </summary>
public sealed class Books
{
    private readonly Func<string> doing;
    private readonly Action<string> tell;
    private readonly List<GoodsEntry> written = [];
    private readonly HashSet<string> earnedOnce = new(StringComparer.Ordinal);
    private readonly HeartWait heartWait;
    private Dictionary<string, int> goods;
    private Progress progress;
    private Deliveries deliveries;
    private DateTime clock;
    private bool clockWentBack;
    private long storeChanges;
    private int frame;

    /// <summary>Opens the books on the goods that are saved now, and reads the journal from here on.</summary>
    public Books(GameDriver game, Func<string> doing, Action<string> tell)
    {
        (this.doing, this.tell) = (doing, tell);
        (goods, progress, deliveries, clock, storeChanges) =
            (Goods.Current, Progress.Current, Deliveries.Current, game.Now, Store.Changes);
        heartWait = new HeartWait(game.Now);
        GoodsJournal.Reader = written.Add;
        game.FrameEnded += () => Close(game.Now);
    }

    /// <summary>The goods as the last frame left them.</summary>
    public IReadOnlyDictionary<string, int> Balance => goods;

    private string Moment => $"frame {frame}, {ScreenState.Current}, {doing()}";

    /// <summary>
    /// Balances the frame that has just ended. One that changed nothing in the store and wrote nothing in the journal is
    /// passed over, as most are; hearts that come back meanwhile are balanced in the next frame that is not.
    /// </summary>
    private void Close(DateTime now)
    {
        frame++;
        (clockWentBack, clock) = (clockWentBack || now < clock, now);
        if (Store.Changes == storeChanges && written.Count == 0)
            return;

        // A fall below the cap is saved as it happens, so a new wait is seen from its first frame.
        heartWait.Follow(now);

        Dictionary<string, int> after = Goods.Current;
        // A good that the save does not show, such as the candies of a creature that is not in the tables, counts 0.
        foreach (string good in goods.Keys.Union(after.Keys).Union(written.Where(IsChange).Select(entry => entry.Good)))
            CheckChange(good, goods.GetValueOrDefault(good), after.GetValueOrDefault(good), now);

        Progress moved = Progress.Current;
        Deliveries delivered = Deliveries.Current;
        // The developer's tools set counts by hand: the changes above add up, and nothing was earned or bought.
        if (!written.Any(entry => entry.Kind == GoodsEntryKind.ByHand))
            Match([.. moved.EarnedSince(progress)], delivered != deliveries);

        (goods, progress, deliveries, clockWentBack) = (after, moved, delivered, false);
        written.Clear();
        // Reading the hearts may store the refilled count.
        storeChanges = Store.Changes;
    }

    private static bool IsChange(GoodsEntry entry) =>
        entry.Kind is GoodsEntryKind.Payment or GoodsEntryKind.Grant or GoodsEntryKind.Kept or GoodsEntryKind.HandedOver;

    private void CheckChange(string good, int before, int after, DateTime now)
    {
        List<GoodsEntry> causes = [.. written.Where(entry => IsChange(entry) && entry.Good == good)];
        long said = causes.Sum(entry => (long)entry.Amount);
        long unsaid = after - said;
        if (after == before + said || IsFull(before, after, before + said))
            return;
        if (ClockExplains(good, before, unsaid, clockWentBack))
        {
            if (unsaid > before && heartWait.TooSoon(unsaid - before, now) is > 0 and long early)
                tell($"{Moment}: hearts went from {before} to {unsaid} by the clock, {early} of them sooner than their wait");
            return;
        }

        string why = causes.Count == 0 ? "and nothing in the journal says why" : $"and the journal says {string.Join(", ", causes)}";
        tell($"{Moment}: {good} went from {before} to {after}, {why}");
    }

    /// <summary>
    /// Hearts come back with time, up to the cap, and those still to come back go again if the clock is put back.
    /// <paramref name="unsaid"/> is what the count would be without the changes that the journal explains.
    /// </summary>
    public static bool ClockExplains(string good, int before, long unsaid, bool clockWentBack) =>
        good == GoodsJournal.Hearts && (unsaid > before ? unsaid <= GameTools.GetMaxHeart() : clockWentBack);

    /// <summary>A count at the most that the save can hold, an int's or the candies' above their level, takes no more.</summary>
    private static bool IsFull(int before, int after, long expected) =>
        expected > after && after >= before && after is int.MaxValue or GameTools.MostCandies;

    /// <summary>
    /// Each earning, kept reward handed over and purchase takes from the frame's grants, kept rewards and payments just what
    /// it owes or costs; whatever is short, and whatever is left over, is told.
    /// </summary>
    private void Match(List<ProgressMove> moves, bool hasSaveDelivered)
    {
        var supply = new FrameSupply(written);
        List<string> begun = [.. written.Where(entry => entry.Kind == GoodsEntryKind.Delivered).Select(entry => entry.Good)];
        List<GoodsEntry> earnings = [.. written.Where(entry => entry.Kind == GoodsEntryKind.Earned)];
        foreach (ProgressMove move in moves.Where(move => !earnings.Any(earning => move.IsOwedBy(earning.Owed!))))
            tell($"{Moment}: {move.What}, and nothing in the journal earns {move.Owes} for it");

        foreach (GoodsEntry entry in written)
        {
            switch (entry.Kind)
            {
                case GoodsEntryKind.EarnedOnce when !earnedOnce.Add(entry.Good):
                    tell($"{Moment}: {entry.Good} was earned a second time");
                    break;
                case GoodsEntryKind.EarnedOnce when !earnings.Any(earning => earning.Good == entry.OwedAs):
                    tell($"{Moment}: {entry.Good}, and nothing in the journal earns {entry.OwedAs} for it");
                    break;
                case GoodsEntryKind.Lost:
                    tell($"{Moment}: {entry.Good}, and nothing could be granted or kept for it");
                    break;
                case GoodsEntryKind.Earned when supply.Take(entry.Owed!) is { Count: > 0 } unpaid:
                    tell($"{Moment}: {entry.Good}, and {Describe(unpaid)} of it was not granted or kept");
                    break;
                case GoodsEntryKind.Earned when supply.TakeKept(entry.OwedKept) is { Count: > 0 } unkept:
                    tell($"{Moment}: {entry.Good}, and the {string.Join(", ", unkept)} it earned was not kept");
                    break;
                case GoodsEntryKind.HandedOver when supply.Take(entry.Owed!, isGrantOnly: true) is { Count: > 0 }:
                    tell($"{Moment}: {entry.Good} was handed over, and not granted");
                    break;
                case GoodsEntryKind.Bought:
                    CheckPurchase(entry, supply, hasSaveDelivered, begun);
                    break;
            }
        }

        foreach (string grant in supply.LeftOver)
            tell($"{Moment}: {grant} with no earning");
        foreach (string payment in supply.PaidOver)
            tell($"{Moment}: {payment} for nothing bought");
    }

    /// <summary>A purchase takes its price and delivers, in the goods it names and where it says, in its frame; each thing
    /// <paramref name="begun"/> in play delivers one purchase.</summary>
    private void CheckPurchase(GoodsEntry purchase, FrameSupply supply, bool hasSaveDelivered, List<string> begun)
    {
        List<RewardData> unpaid = supply.Pay(purchase.Price);
        List<RewardData> undelivered = supply.Take(purchase.Owed!);
        bool isDelivered = undelivered.Count == 0 && purchase.Delivery switch
        {
            PurchaseDelivery.Save => hasSaveDelivered,
            PurchaseDelivery.Play => begun.Remove(purchase.Good),
            _ => true,
        };
        bool isUnpaid = purchase.Price.Count > 0 && Quantity(unpaid) == Quantity(purchase.Price);

        if (isUnpaid && !isDelivered)
            tell($"{Moment}: {purchase.Good} was bought, and nothing was paid for it or delivered");
        else if (isUnpaid)
            tell($"{Moment}: {purchase.Good} was delivered, and nothing was paid for it");
        else if (unpaid.Count > 0)
            tell($"{Moment}: {purchase.Good}, and {Describe(unpaid)} of its price was not paid");

        if (!isUnpaid && undelivered.Count > 0)
            tell($"{Moment}: {purchase.Good} was paid for, and {Describe(undelivered)} of it was not delivered");
        else if (!isUnpaid && !isDelivered)
            tell($"{Moment}: {purchase.Good} was paid for, and nothing was delivered");
    }

    private static long Quantity(IEnumerable<RewardData> rewards) => rewards.Sum(reward => (long)reward.quantity);

    /// <summary>Rewards in words, such as "18 gems, 2 candies of 4".</summary>
    public static string Describe(IEnumerable<RewardData> rewards) =>
        string.Join(", ", rewards.Select(reward => $"{reward.quantity} {GoodsJournal.GoodOf(reward) ?? "candies of a creature to draw"}"));
}
