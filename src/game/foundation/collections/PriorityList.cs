namespace Orvel.DataStructures;

/// <summary>An indexed list with the highest priority first, and equal priorities in the order they were added.</summary>
public sealed class PriorityList<T> where T : class
{
    private const int NotAdded = -1;

    private readonly List<ElementPriorityPair<T>> list = [];

    public int Count => list.Count;

    /// <summary>Returns the new index, or -1 for null and for an element that is met on the way to its place.</summary>
    public int Add(T? element, int priority)
    {
        if (element == null)
            return NotAdded;

        int index = 0;
        for (; index < list.Count; index++)
        {
            if (ReferenceEquals(list[index].Element, element))
                return NotAdded;
            if (list[index].Priority < priority)
                break;
        }

        list.Insert(index, new ElementPriorityPair<T>(element, priority));
        return index;
    }

    public T GetElement(int i) => list[i].Element;

    public int GetPriority(int i) => list[i].Priority;

    public void GetElementPriority(int i, out T element, out int priority) =>
        (element, priority) = (GetElement(i), GetPriority(i));

    public int IndexOf(T element) => list.FindIndex(pair => ReferenceEquals(pair.Element, element));

    public void RemoveAt(int i) => list.RemoveAt(i);
}
