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
    private int frame;

    /// <summary>Opens the books on the goods that are saved now, and reads the journal from here on.</summary>
    public Books(GameDriver game, Func<string> doing, Action<string> tell)
    {
        (this.doing, this.tell) = (doing, tell);
        (goods, progress, clock) = (Goods.Current, Progress.Current, game.Now);
        GoodsJournal.Reader = written.Add;
        game.FrameEnded += () => Close(game.Now);
    }

    /// <summary>Raised after each frame that changed the goods, with the goods that its save holds.</summary>
    public event Action<IReadOnlyDictionary<string, int>>? Saved;

    /// <summary>The goods as the last frame left them.</summary>
    public IReadOnlyDictionary<string, int> Balance => goods;

    private string Moment => $"frame {frame}, {ScreenState.Current}, {doing()}";

    /// <summary>Balances the frame that has just ended.</summary>
    private void Close(DateTime now)
    {
        frame++;
        Dictionary<string, int> after = Goods.Current;
        foreach (string good in goods.Keys.Union(after.Keys))
            CheckChange(good, goods.GetValueOrDefault(good), after.GetValueOrDefault(good), now < clock);

        Progress moved = Progress.Current;
        foreach (string earning in moved.EarnedSince(progress))
            CheckGranted(earning);
        foreach (GoodsEntry earning in written.Where(entry => entry.Kind == GoodsEntryKind.Earned))
        {
            if (earnedBefore.Add(earning.Good))
                CheckGranted(earning.Good);
            else
                tell($"{Moment}: {earning.Good} was earned again, and granted again");
        }

        bool changed = Goods.Differences(goods, after).Any();
        (goods, progress, clock) = (after, moved, now);
        written.Clear();
        if (changed)
            Saved?.Invoke(goods);
    }

    private void CheckChange(string good, int before, int after, bool clockWentBack)
    {
        List<GoodsEntry> causes = [.. written.Where(entry => entry.Good == good)];
        long expected = before + causes.Sum(entry => (long)entry.Amount);
        if (after == expected || ClockExplains(good, after, expected, clockWentBack))
            return;

        string said = causes.Count == 0 ? "and nothing in the journal says why" : $"and the journal says {string.Join(", ", causes)}";
        tell($"{Moment}: {good} went from {before} to {after}, {said}");
    }

    /// <summary>Hearts come back with time, up to the cap, and those still to come back go again if the clock is put back.</summary>
    public static bool ClockExplains(string good, int after, long expected, bool clockWentBack) =>
        good == GoodsJournal.Hearts && (after > expected ? after <= GameTools.GetMaxHeart() : clockWentBack);

    private void CheckGranted(string earning)
    {
        if (!written.Any(entry => entry.Kind is GoodsEntryKind.Grant or GoodsEntryKind.Kept && entry.Amount > 0))
            tell($"{Moment}: {earning}, and nothing was granted or kept for it");
    }
}
