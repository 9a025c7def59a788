using System.Collections;

namespace Orvel.Utils;

/// <summary>A cursor over a list that keeps its place when it is told of removals, so the list need not be copied.</summary>
public sealed class MutableIterator
{
    public int Index { get; private set; }

    public int Count { get; private set; }

    public void Init(int count) => (Index, Count) = (0, count);

    public void Init(ICollection collection) => Init(collection.Count);

    public bool Active() => Index < Count;

    public void Next() => Index++;

    public void OnRemove(int i)
    {
        // An element that was appended after the walk began was never part of it.
        if (i >= Count)
            return;

        Count--;
        if (Index >= i)
            Index--;
    }

    public void Reset() => Init(0);
}
