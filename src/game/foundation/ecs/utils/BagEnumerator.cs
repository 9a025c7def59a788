using System.Collections;

namespace Ostrel.Utils;

/// <summary>Walks a live bag by index, without allocating and without objecting to changes on the way.</summary>
public struct BagEnumerator<T>(Bag<T> bag) : IEnumerator<T>
{
    private Bag<T>? bag = bag;
    private int index = -1;

    public readonly T Current => bag!.Get(index);

    readonly object? IEnumerator.Current => Current;

    public bool MoveNext() => ++index < bag?.Count;

    public void Reset() => index = -1;

    public void Dispose() => bag = null;
}
