namespace Zorbit.Platform;

/// <summary>
/// A run of clicks: presses at one place, each made less than <see cref="PauseSeconds"/> after the one before, as a player
/// makes who hammers a button, or clicks on while nothing seems to answer. The run was aimed at what stood under the pointer
/// when it began, so each of its presses goes there and nowhere else: not to a button that came in under the pointer, nor
/// to what a closing popup uncovers. A press elsewhere, or after a pause, is aimed anew and begins a run of its own.
/// </summary>
public static class ClickRun
{
    /// <summary>
    /// Longer than the gaps of a slow hammering (six clicks a third of a second apart make one run), and as long as the usual
    /// double-click time of desktops, within which a second click is still taken for part of the first. A player who sees a
    /// popup come or go and then aims at something takes longer than this.
    /// </summary>
    public const float PauseSeconds = 0.5f;

    /// <summary>World units around what took a run's first press within which a press still belongs to the run.</summary>
    public const float Margin = 0.25f;

    /// <summary>
    /// How far from its first press a run reaches: a press further away on a large item, such as a popup's background, was
    /// aimed at what is there now.
    /// </summary>
    public const float Reach = 1.5f;

    private static Run? current;

    /// <summary>The pointer has paused for so long that its next press starts a new run.</summary>
    public static bool IsOver => current is null || Clock.Time - Input.LastPressMadeAt >= PauseSeconds;

    /// <summary>
    /// Called as a press is made, before it counts as the last, with what would take a press there now. Returns where the
    /// press may go: that, for the first press of a run; for a later one, the item that took the first if it still stands
    /// there in the same appearance, and then as a click only where the item does more than once what a click does.
    /// </summary>
    internal static (TouchItem? Item, bool MayClick) Aim(Vector2 world, TouchItem? underPointer)
    {
        if (BeginsRun(world))
        {
            current = new Run(underPointer, underPointer?.Appearance ?? 0, PlaceOf(underPointer, world));
            return (underPointer, true);
        }
        return underPointer is not null && IsWhereRunBegan(underPointer) ? (underPointer, !underPointer.ActsOncePerRun) : (null, false);
    }

    /// <summary>Whether a press made now at this place would be a click on this item.</summary>
    public static bool WouldClick(TouchItem item, Vector2 world) =>
        BeginsRun(world) || (IsWhereRunBegan(item) && !item.ActsOncePerRun);

    /// <summary>A press that became a drag was no click, and the next press is aimed anew.</summary>
    internal static void Break() => current = null;

    internal static void Reset() => current = null;

    private static bool BeginsRun(Vector2 world) => IsOver || !current!.Place.Contains(world);

    /// <summary>The item that took the run's first press, in the same appearance: not a pooled one come back as another.</summary>
    private static bool IsWhereRunBegan(TouchItem item) => item == current!.Item && item.Appearance == current.Appearance;

    private static Rect PlaceOf(TouchItem? item, Vector2 world)
    {
        Rect reach = Rect.Around(world, new Vector2(2 * Reach));
        if (item is null)
            return Rect.Around(world, new Vector2(2 * Margin));
        Rect bounds = item.WorldBounds;
        return new Rect(bounds.Min - new Vector2(Margin), bounds.Max + new Vector2(Margin)).Intersect(reach);
    }

    private sealed record Run(TouchItem? Item, int Appearance, Rect Place);
}
