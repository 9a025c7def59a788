/*
 * Hands load results to their requesters on later frames instead of inside the load. QueueAnswer
 * appends to callbackQueue, and OnViewFrameTime takes answers from it and passes them to Deliver
 * until the time or count budget is spent. Whatever removes an entry must go through TakeQueued,
 * which keeps the running iterator in step with the list.
 */
using Orvel.Utils.Diagnostics;

namespace Orvel.Assets;

public partial class AssetManager
{
    public const int MAX_CALLBACKS_PER_FRAME = 10;
    public const float MAX_CALLBACKS_TIME_PER_FRAME = 0.011f;

    private readonly List<AssetRequest> callbackQueue = [];
    private readonly MutableIterator callbackQueueIter = new();

    /// <summary>Delivers the answers that were queued before this frame, as far as the frame's budget goes.</summary>
    public virtual void OnViewFrameTime(float dt)
    {
        if (callbackQueue.Count == 0)
            return;
        float start = EngineUtils.GetRealTimeSinceStartUp();
        int delivered = 0;
        for (callbackQueueIter.Init(callbackQueue.Count); callbackQueueIter.Active(); callbackQueueIter.Next())
        {
            // Taken off the queue before its callback runs, so the callback may load or unload
            // without meeting this entry again.
            Deliver(TakeQueued(callbackQueueIter.Index));
            // Checked after a delivery, so at least one answer goes out per frame. With 0.004 s
            // elapsed the loop goes on even past ten answers; with 0 s it stops at the tenth.
            if (IsBudgetSpent(EngineUtils.GetRealTimeSinceStartUp() - start, ++delivered))
                break;
        }

        callbackQueueIter.Reset();
    }

    // Where the clock is too coarse to show any time passing, a count has to do.
    private static bool IsBudgetSpent(float elapsed, int delivered) =>
        elapsed > 0 ? elapsed >= MAX_CALLBACKS_TIME_PER_FRAME : delivered >= MAX_CALLBACKS_PER_FRAME;

    private void QueueAnswer(AssetRequest request, bool success)
    {
        // Answered may return null, and then there is nothing to queue.
        if (request.Answered(success) is { } answer)
            callbackQueue.Add(answer);
    }

    /// <summary>
    /// Withdraws the first queued answer with this handle; without one it does nothing.
    /// </summary>
    private void DropQueuedAnswer(AssetHandle handle)
    {
        int position = callbackQueue.FindIndex(request => request.Handle == handle);
        if (position >= 0)
            TakeQueued(position);
    }

    private AssetRequest TakeQueued(int position)
    {
        AssetRequest request = callbackQueue[position];
        callbackQueue.RemoveAt(position);
        callbackQueueIter.OnRemove(position);
        return request;
    }

    private void Deliver(AssetRequest request)
    {
        // An answer whose asset has been released is dropped silently, unless the request was
        // detached, as ReleasePreloadHandle does for a pass that still has to count it.
        if (!assetInfos.TryGetValue(request.AssetName, out AssetInfo? info) && !request.IsDetached)
            return;
        // The manager's own passes get the raw object, which spares a copy that nobody would use.
        if (request.OnSuccess is null)
            request.OnFailure?.Invoke(request.Cookie);
        else
            request.OnSuccess(info is null || IsFromOwnPass(request) ? info?.AssetObject : Prepare(info), request.Cookie);
    }

    private static object? Prepare(AssetInfo info)
    {
        if (info.AssetType != AssetType.ClonedSceneObject)
            return info.AssetObject;
        if (info.AssetObject is not SceneObject original)
        {
            FrameworkLog.Error("Loaded asset of unexpected type " + info.AssetObject?.GetType().Name);
            return null;
        }

        // Every request for a cloned object gets its own copy, so changes to one leave the loaded
        // original alone.
        SceneObject copy = original.Instantiate();
        copy.Name = original.Name;
        EngineUtils.RemoveColliders(copy);
        return copy;
    }
}
