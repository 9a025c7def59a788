/// <summary>
/// Keeps a run of clicks (<see cref="ClickRun"/>) doing what its first click does. A popup or sheet takes no press while
/// it, or what it has just paid for, is still arriving, nor until the run that brought it is over; and as it closes, what
/// lay under it takes no press of the run that closed it.
/// </summary>
public sealed class TapHold(SceneComponent holder, Func<bool> takesTapsWhenFree)
{
    private int holds;
    private int opening;

    /// <summary>Holds from now, for at least a frame, until nothing arrives and the run of clicks is over.</summary>
    public void While(Func<bool> isArriving)
    {
        holds++;
        holder.Object.IgnoresTaps = true;
        holder.StartRoutine(ReleaseOnceSettled(isArriving, opening));
    }

    /// <summary>Forgets the holds of an earlier opening of a pooled popup.</summary>
    public void Clear() => (holds, opening) = (0, opening + 1);

    /// <summary>Whether it takes presses, and so keys: what has not come in takes neither.</summary>
    public static bool TakesPresses(SceneComponent holder) => !holder.Object.IgnoresTaps;

    /// <summary>Keeps the rest of the current run of clicks from all that stands behind what is closing.</summary>
    public static void Under(SceneComponent closing) => TouchRouter.HoldRunBehind(closing.Object.Position.Z);

    private IEnumerator<Wait> ReleaseOnceSettled(Func<bool> isArriving, int heldOpening)
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(() => !isArriving() && ClickRun.IsOver);
        if (heldOpening == opening && --holds == 0)
            holder.Object.IgnoresTaps = !takesTapsWhenFree();
    }
}
