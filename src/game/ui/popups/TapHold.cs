/// <summary>
/// Keeps a popup or sheet from taking presses while it, or what it has just paid for, is still arriving, and until the
/// clicking that brought it has paused for as long as a player takes to see what came. A burst of clicks thus does what
/// its first click does.
/// </summary>
public sealed class TapHold(SceneComponent holder, Func<bool> takesTapsWhenFree)
{
    /// <summary>About the quickest that a player sees something new and aims at it.</summary>
    public const float ReactionSeconds = 0.25f;

    private int holds;
    private int opening;

    /// <summary>Holds from now, for at least a frame, until nothing arrives and the pointer has paused.</summary>
    public void While(Func<bool> isArriving)
    {
        holds++;
        holder.Object.IgnoresTaps = true;
        holder.StartRoutine(ReleaseOnceSettled(isArriving, opening));
    }

    /// <summary>Forgets the holds of an earlier opening of a pooled popup.</summary>
    public void Clear() => (holds, opening) = (0, opening + 1);

    private static bool HasPointerPaused() => Clock.Time - Input.LastPressMadeAt >= ReactionSeconds;

    private IEnumerator<Wait> ReleaseOnceSettled(Func<bool> isArriving, int heldOpening)
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(() => !isArriving() && HasPointerPaused());
        if (heldOpening == opening && --holds == 0)
            holder.Object.IgnoresTaps = !takesTapsWhenFree();
    }
}
