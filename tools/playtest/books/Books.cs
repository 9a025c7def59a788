namespace Zorbit.Playtest;

/// <summary>
/// Keeps the books of a driven game. After every frame, each change of the saved goods must add up to what the
/// <see cref="GoodsJournal"/> wrote in that frame, and whatever was earned in it, by the journal or by the
/// <see cref="Progress"/> in the save, must have been granted or kept in it, and only once. Each change that does not
/// balance is told with its moment: the frame, the screen, and what the player was doing.
/// </summary>
public sealed class Books
{
    private readonly Func<string> doing;
    private readonly Action<string> tell;
    private readonly List<GoodsEntry> written = [];
    private readonly HashSet<string> earnedBefore = new(StringComparer.Ordinal);
    private Dictionary<string, int> goods;
    private Progress progress;
    private DateTime clock;
    private bool clockWentBack;
    private long storeChanges;
    private int frame;

    /// <summary>Opens the books on the goods that are saved now, and reads the journal from here on.</summary>
    public Books(GameDriver game, Func<string> doing, Action<string> tell)
    {
        (this.doing, this.tell) = (doing, tell);
        (goods, progress, clock, storeChanges) = (Goods.Current, Progress.Current, game.Now, Store.Changes);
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

        Dictionary<string, int> after = Goods.Current;
        // A good that the save does not show, such as the candies of a creature that is not in the tables, counts 0.
        foreach (string good in goods.Keys.Union(after.Keys).Union(written.Where(IsChange).Select(entry => entry.Good)))
            CheckChange(good, goods.GetValueOrDefault(good), after.GetValueOrDefault(good), clockWentBack);

        Progress moved = Progress.Current;
        foreach (string earning in moved.EarnedSince(progress))
            CheckGranted(earning);
        foreach (GoodsEntry earning in written.Where(entry => entry.Kind == GoodsEntryKind.Earned))
        {
            if (earnedBefore.Add(earning.Good))
                CheckGranted(earning.Good);
            else
                tell($"{Moment}: {earning.Good} was earned a second time");
        }

        (goods, progress, clockWentBack) = (after, moved, false);
        written.Clear();
        // Reading the hearts may store the refilled count.
        storeChanges = Store.Changes;
    }

    private static bool IsChange(GoodsEntry entry) => entry.Kind != GoodsEntryKind.Earned;

    private void CheckChange(string good, int before, int after, bool clockWentBack)
    {
        List<GoodsEntry> causes = [.. written.Where(entry => entry.Good == good)];
        long said = causes.Sum(entry => (long)entry.Amount);
        if (after == before + said || ClockExplains(good, before, after - said, clockWentBack) || IsFull(before, after, before + said))
            return;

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

    private void CheckGranted(string earning)
    {
        if (!written.Any(entry => entry.Kind is GoodsEntryKind.Grant or GoodsEntryKind.Kept && entry.Amount > 0))
            tell($"{Moment}: {earning}, and nothing was granted or kept for it");
    }
}
