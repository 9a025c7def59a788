/*
 * Keeps its elements in the first Count slots of an array, with spare slots behind them. Add and
 * Set enlarge the array when it runs out, while a removal shortens the used part and blanks the
 * freed slot. Order is therefore not kept, and an index held across a removal may name another
 * element.
 */
using System.Collections;

namespace Ostrel.Utils;

/// <summary>A growable array that removes in constant time by moving its last element into the gap.</summary>
public sealed class Bag<T>(int capacity = Bag<T>.DefaultCapacity) : IEnumerable<T>
{
    private const int DefaultCapacity = 16;
    private const double GrowthFactor = 1.5;

    private T[] elements = new T[capacity];

    public int Count { get; private set; }

    public int Capacity => elements.Length;

    public bool IsEmpty => Count == 0;

    public T this[int index]
    {
        get => Get(index);
        set => Set(index, value);
    }

    /// <summary>Reads a slot; one past <see cref="Count"/> but within the capacity is empty.</summary>
    public T Get(int index) => elements[index];

    /// <summary>Reads a slot; any index outside the bag reads as empty.</summary>
    public T? GetOrDefault(int index) => index >= 0 && index < Count ? elements[index] : default;

    public void Set(int index, T element)
    {
        // Index 16 in a bag of 16 slots gives 32; the floor of 1 serves index 0 in a bag without
        // slots.
        if (index >= Capacity)
            Grow(Math.Max(index * 2, 1));

        Count = Math.Max(Count, index + 1);
        elements[index] = element;
    }

    public void Add(T element)
    {
        if (Count == Capacity)
            Grow();
        elements[Count++] = element;
    }

    public void AddRange(Bag<T> rangeOfElements)
    {
        // The count is read beforehand, so adding a bag to itself ends.
        for (int i = 0, count = rangeOfElements.Count; i < count; i++)
            Add(rangeOfElements[i]);
    }

    public bool Contains(T element) => LastIndexOf(element) >= 0;

    public T Remove(int index)
    {
        T removed = elements[index];
        // Removing index 1 from a, b, c, d leaves a, d, c.
        elements[index] = elements[--Count];
        elements[Count] = default!;
        return removed;
    }

    public bool Remove(T element)
    {
        int index = LastIndexOf(element);
        if (index >= 0)
            Remove(index);
        return index >= 0;
    }

    public bool RemoveAll(Bag<T> bag)
    {
        bool removedAny = false;
        // Each entry takes out at most one equal element; counting down keeps the indexes valid
        // when a bag is passed to itself.
        for (int i = bag.Count - 1; i >= 0; i--)
            removedAny |= Remove(bag[i]);
        return removedAny;
    }

    public T? RemoveLast() => IsEmpty ? default : Remove(Count - 1);

    public void Clear()
    {
        Array.Clear(elements, 0, Count);
        Count = 0;
    }

    /// <summary>
    /// The extra 1 lets capacities 0 and 1 grow, to 1 and 2; 16 becomes 25.
    /// </summary>
    public void Grow() => Grow((int)(Capacity * GrowthFactor) + 1);

    public void Grow(int newCapacity)
    {
        var grown = new T[newCapacity];
        elements.CopyTo(grown, 0);
        elements = grown;
    }

    public BagEnumerator<T> GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// The empty case is split off because a start of -1 is out of range for an array that has
    /// slots.
    /// </summary>
    private int LastIndexOf(T element) => IsEmpty ? -1 : Array.LastIndexOf(elements, element, Count - 1, Count);
}
