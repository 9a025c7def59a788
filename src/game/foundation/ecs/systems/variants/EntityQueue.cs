namespace Ostrel.System;

/// <summary>The rule that the queue systems share: so many entities a frame, oldest first.</summary>
internal static class EntityQueue
{
    public const int DefaultLimit = 50;

    /// <summary>Entities that join the queue meanwhile wait for the next frame.</summary>
    public static void ProcessFront<T>(this Queue<T> queue, int limit, Action<T> process)
    {
        for (int left = Math.Min(queue.Count, limit); left > 0; left--)
            process(queue.Dequeue());
    }
}
