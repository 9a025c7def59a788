/// <summary>
/// Keeps a popup or sheet from taking presses, and so keys, while it or what it has just paid for is still arriving: a
/// press made then was aimed at what stood there before. The rest of a run of clicks goes only where the run began
/// (<see cref="ClickRun"/>), so it never reaches what came in during the run.
/// </summary>
public sealed class TapHold(SceneComponent holder, Func<bool> takesTapsWhenFree)
{
    private int holds;
    private int opening;

    /// <summary>Holds from now, for at least a frame, until nothing arrives.</summary>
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

    private IEnumerator<Wait> ReleaseOnceSettled(Func<bool> isArriving, int heldOpening)
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(() => !isArriving());
        if (heldOpening == opening && --holds == 0)
            holder.Object.IgnoresTaps = !takesTapsWhenFree();
    }
}
