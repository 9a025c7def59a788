/*
 * Sorts on insertion, with Add and Remove walking the list through FindNode, so that First and Pop
 * only have to look at the head.
 */
namespace Orvel.DataStructures;

/// <summary>A queue with the highest priority first, and equal priorities in the order in which they were added.</summary>
public sealed class PriorityLinkedList<T> where T : class
{
    private readonly LinkedList<ElementPriorityPair<T>> list = [];

    public int Count => list.Count;

    public void Add(T? element, int priority)
    {
        if (element == null)
            return;

        var pair = new ElementPriorityPair<T>(element, priority);
        // The strict comparison puts a newcomer behind its equals: with priorities 5, 3, 1, a new
        // 3 goes just before the 1.
        if (FindNode(other => other.Priority < priority) is { } lower)
            list.AddBefore(lower, pair);
        else
            list.AddLast(pair);
    }

    public void Remove(T? element)
    {
        if (FindNode(pair => ReferenceEquals(pair.Element, element)) is { } node)
            list.Remove(node);
    }

    public ElementPriorityPair<T>? First() => list.First?.Value;

    public T Pop()
    {
        // Throws InvalidOperationException on an empty list, where First returns null instead.
        T element = list.First().Element;
        list.RemoveFirst();
        return element;
    }

    public IEnumerable<ElementPriorityPair<T>> List() => list;

    private LinkedListNode<ElementPriorityPair<T>>? FindNode(Predicate<ElementPriorityPair<T>> matches)
    {
        LinkedListNode<ElementPriorityPair<T>>? node = list.First;
        while (node != null && !matches(node.Value))
            node = node.Next;
        return node;
    }
}
