namespace Orvel.DataStructures;

/// <summary>An entry of a priority list.</summary>
public sealed class ElementPriorityPair<T>(T element, int priority)
{
    public T Element { get; set; } = element;

    public int Priority { get; set; } = priority;
}
