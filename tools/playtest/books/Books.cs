namespace Zorbit.Playtest;

/// <summary>
/// Keeps the books of a driven game. After every frame, each change of the saved goods must add up to what the
/// <see cref="GoodsJournal"/> wrote in that frame; whatever was earned in it, by the journal or by the <see cref="Progress"/>
/// in the save, must have been granted or kept in it, and only once; a grant needs an earning, a kept reward handed over or
/// a payment to stand for; what was bought must be paid for and delivered; and hearts come back no faster than their wait.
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
        CheckEarnings([.. moved.EarnedSince(progress)]);
        CheckPurchases(delivered != deliveries);

        (goods, progress, deliveries, clockWentBack) = (after, moved, delivered, false);
        written.Clear();
        // Reading the hearts may store the refilled count.
        storeChanges = Store.Changes;
    }

    private static bool IsChange(GoodsEntry entry) => entry.Kind is not (GoodsEntryKind.Earned or GoodsEntryKind.EarnedOnce or GoodsEntryKind.Bought);

    private void CheckChange(string good, int before, int after, DateTime now)
    {
        List<GoodsEntry> causes = [.. written.Where(entry => entry.Good == good)];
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
    /// Each earning takes what it is owed from the frame's grants and kept rewards. What is left over was granted for
    /// nothing, unless something that says no amount stands for it: an earning that names no rewards, the progress in the
    /// save, a kept reward handed over, or a payment.
    /// </summary>
    private void CheckEarnings(List<string> progressed)
    {
        var supply = new FrameSupply(written);
        bool isOpenEnded = progressed.Count > 0;
        foreach (string earning in progressed)
            CheckAnythingGranted(earning);
        foreach (GoodsEntry earning in written.Where(entry => entry.Kind is GoodsEntryKind.Earned or GoodsEntryKind.EarnedOnce))
        {
            if (earning.Kind == GoodsEntryKind.EarnedOnce && !earnedOnce.Add(earning.Good))
                tell($"{Moment}: {earning.Good} was earned a second time");
            else if (earning.Owed is not { } owed)
                CheckAnythingGranted(earning.Good);
            else if (supply.Take(owed) is { Count: > 0 } unpaid)
                tell($"{Moment}: {earning.Good}, and {Describe(unpaid)} of it was not granted or kept");
            isOpenEnded |= earning.Owed is null;
        }

        if (isOpenEnded || written.Any(entry => entry.Kind is GoodsEntryKind.HandedOver or GoodsEntryKind.Payment))
            return;
        foreach (string grant in supply.Left)
            tell($"{Moment}: {grant} with no earning");
    }

    private void CheckAnythingGranted(string earning)
    {
        if (!written.Any(entry => entry.Kind is GoodsEntryKind.Grant or GoodsEntryKind.Kept && entry.Amount > 0))
            tell($"{Moment}: {earning}, and nothing was granted or kept for it");
    }

    /// <summary>A purchase takes its price and delivers, in the save, in its frame.</summary>
    private void CheckPurchases(bool hasDelivered)
    {
        bool hasPaid = written.Any(entry => entry.Kind == GoodsEntryKind.Payment);
        hasDelivered |= written.Any(entry => entry.Kind is GoodsEntryKind.Grant or GoodsEntryKind.Kept && entry.Amount > 0);
        foreach (GoodsEntry purchase in written.Where(entry => entry.Kind == GoodsEntryKind.Bought))
        {
            if (!hasPaid)
                tell($"{Moment}: {purchase.Good} was delivered, and nothing was paid for it");
            else if (!hasDelivered)
                tell($"{Moment}: {purchase.Good} was paid for, and nothing was delivered");
        }
    }

    private static string Describe(IEnumerable<RewardData> rewards) =>
        string.Join(", ", rewards.Select(reward => $"{reward.quantity} {GoodsJournal.GoodOf(reward) ?? "candies of a creature to draw"}"));
}
