/// <summary>
/// The one list of what stands open in front of the game: popups, covers and the stand-ins' sheets. Whatever must hold still
/// under a popup asks it, and the back key leaves the one in front the way its own close or cancel would.
/// </summary>
public static class OpenPopups
{
    private static readonly List<Entry> entries = [];
    private static long openings;

    /// <summary>Those still on screen; a popup whose scene was unloaded under it is gone without a close.</summary>
    public static int Count
    {
        get
        {
            entries.RemoveAll(static entry => entry.Holder.IsDestroyed);
            return entries.Count;
        }
    }

    public static bool AnyOpen => Count > 0;

    /// <summary>
    /// Counts it as open and announces it with the OpenPopup event. <paramref name="wayOut"/> is what the back key does to
    /// it; null where there is none, as for a question that must be answered.
    /// </summary>
    public static void Add(SceneComponent holder, Action? wayOut) => Add(holder, () => wayOut);

    /// <summary>As above, for one that the back key cannot leave: it must be answered or awaited.</summary>
    public static void Add(SceneComponent holder) => Add(holder, static () => null);

    /// <summary>As above, for one whose way out changes while it is open: it is asked when the back key is pressed.</summary>
    public static void Add(SceneComponent holder, Func<Action?> wayOut)
    {
        entries.Add(new Entry(holder, wayOut, openings++));
        Events?.Trigger(GameEventType.OpenPopup);
    }

    /// <summary>Announces the close with the ClosePopup event, once, and only for what was counted as open.</summary>
    public static void Remove(SceneComponent holder)
    {
        if (entries.RemoveAll(entry => entry.Holder == holder) == 0)
            return;
        Events?.Trigger(GameEventType.ClosePopup);
    }

    /// <summary>What stands in front, and whether the back key would leave it; null when nothing is open.</summary>
    public static (SceneComponent Holder, bool HasWayOut)? InFront =>
        Front() is { } front ? (front.Holder, front.WayOut() is not null) : null;

    /// <summary>
    /// The back key: leaves the one in front, or does nothing to it when it has no way out or has not yet come in, since
    /// the key was pressed for what stood there before. False when nothing is open.
    /// </summary>
    public static bool GoBack()
    {
        if (Front() is not { } front)
            return false;
        if (TapHold.TakesPresses(front.Holder))
            front.WayOut()?.Invoke();
        return true;
    }

    /// <summary>Forgets an earlier run in this process.</summary>
    public static void Reset()
    {
        entries.Clear();
        openings = 0;
    }

    private static GameEventCenter? Events => Service.Find<GameEventCenter>();

    /// <summary>The nearest stands in front; of two at one depth, the later opened.</summary>
    private static Entry? Front() => Count == 0
        ? null
        : entries.OrderBy(static entry => entry.Holder.Object.Position.Z).ThenByDescending(static entry => entry.Opening).First();

    private sealed record Entry(SceneComponent Holder, Func<Action?> WayOut, long Opening);
}
