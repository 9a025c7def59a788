/*
 * Pairs a linked list, which holds the order, with a dictionary from each item to its list node.
 * Lookups go to the dictionary, enumeration and copying to the list, and Remove uses the stored
 * node to unlink an item without a search. Every change must touch both.
 */
using System.Collections;

namespace Orvel.DataStructures;

/// <summary>A set that keeps its items in the order in which they were added.</summary>
public sealed class OrderedSet<T>(IEqualityComparer<T>? comparer = null) : ICollection<T> where T : notnull
{
    private readonly Dictionary<T, LinkedListNode<T>> dictionary = new(comparer);
    private readonly LinkedList<T> linkedList = [];

    public int Count => dictionary.Count;

    public bool IsReadOnly => false;

    public LinkedListNode<T>? First => linkedList.First;

    public LinkedListNode<T>? Last => linkedList.Last;

    public bool Add(T item)
    {
        if (Contains(item))
            return false;

        // AddLast runs before the dictionary can reject a duplicate, so without the check above a
        // stray node would stay in the list.
        dictionary.Add(item, linkedList.AddLast(item));
        return true;
    }

    public bool Remove(T item)
    {
        if (!dictionary.Remove(item, out LinkedListNode<T>? node))
            return false;

        linkedList.Remove(node);
        return true;
    }

    public bool Contains(T item) => dictionary.ContainsKey(item);

    public void Clear()
    {
        dictionary.Clear();
        linkedList.Clear();
    }

    public void CopyTo(T[] array, int arrayIndex) => linkedList.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => linkedList.GetEnumerator();

    void ICollection<T>.Add(T item) => Add(item);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
