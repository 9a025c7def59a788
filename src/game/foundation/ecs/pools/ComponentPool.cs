/*
 * New takes the last free slot, next to those in use, and allocates a component only if that slot
 * has none to reuse. ReturnObject merely notes a component, which counts as in use until CleanUp
 * frees it. InvalidCount is the border between the two parts, and the PoolId of a component in use
 * must equal its slot.
 */
namespace Ostrel;

/// <summary>A pool of components in one array, the free slots at its front and those in use behind them.</summary>
public sealed class ComponentPool<T> : IComponentPool<T> where T : ComponentPoolable
{
    private readonly Func<Type, T?> allocate;
    private readonly bool isResizeAllowed;
    private readonly Type innerType;
    private readonly List<T> invalidComponents = [];
    private T?[] components;

    public ComponentPool(int initialSize, int resizePool, bool resizes, Func<Type, T?> allocateFunc, Type innerType)
    {
        if (initialSize < 1)
            throw new ArgumentOutOfRangeException(nameof(initialSize), "initialSize must be at least 1.");
        if (resizePool < 1)
            throw new ArgumentOutOfRangeException(nameof(resizePool), "resizePool must be at least 1.");
        ArgumentNullException.ThrowIfNull(allocateFunc);
        ArgumentNullException.ThrowIfNull(innerType);

        this.innerType = innerType;
        isResizeAllowed = resizes;
        ResizeAmount = resizePool;
        components = new T[initialSize];
        InvalidCount = initialSize;
        allocate = allocateFunc;
    }

    /// <summary>The number of free slots.</summary>
    public int InvalidCount { get; private set; }

    public int ResizeAmount { get; }

    /// <summary>The number of components in use.</summary>
    public int ValidCount => components.Length - InvalidCount;

    /// <summary>
    /// With 10 slots of which 7 are free, indexes 0 to 2 read slots 7 to 9. New moves the border
    /// down, so each component's index then rises by one.
    /// </summary>
    public T this[int index] => index >= 0 && index < ValidCount
        ? components[InvalidCount + index]!
        : throw new ArgumentOutOfRangeException(nameof(index), "The index must be less than or equal to ValidCount.");

    public T New()
    {
        if (InvalidCount == 0)
            Grow();

        int slot = InvalidCount - 1;
        T component = components[slot]
            ?? allocate(innerType)
            ?? throw new InvalidOperationException("The pool's allocate method returned a null object reference.");
        // The border moves only once a component is at hand, so a failed allocation leaves the
        // slot free.
        InvalidCount = slot;
        Place(component, slot);
        component.Initialize();
        return component;
    }

    public void ReturnObject(T component) => invalidComponents.Add(component);

    public void CleanUp()
    {
        foreach (T component in invalidComponents)
        {
            if (IsInUse(component))
                Free(component);
        }

        invalidComponents.Clear();
    }

    /// <summary>False for a component that was returned twice or that never came from this pool.</summary>
    private bool IsInUse(T component) =>
        component.PoolId >= InvalidCount && component.PoolId < components.Length && components[component.PoolId] == component;

    private void Free(T component)
    {
        // The freed slot must lie at the border to keep both parts unbroken. With InvalidCount 3
        // and the component in slot 5, the one in slot 3 moves to 5, the freed one takes 3, and
        // the border becomes 4.
        if (component.PoolId != InvalidCount)
        {
            Place(components[InvalidCount]!, component.PoolId);
            components[InvalidCount] = component;
            component.PoolId = ComponentPoolable.NoSlot;
        }

        component.CleanUp();
        InvalidCount++;
    }

    private void Grow()
    {
        if (!isResizeAllowed)
            throw new InvalidOperationException($"Limit Exceeded {components.Length}, and the pool was set to not resize.");

        // Reached only with no free slot, so no entry is null. With 4 slots and a ResizeAmount of
        // 2, slots 0 to 3 move to 2 to 5, leaving 0 and 1 free.
        T?[] inUse = components;
        components = new T[inUse.Length + ResizeAmount];
        for (int i = 0; i < inUse.Length; i++)
            Place(inUse[i]!, i + ResizeAmount);
        InvalidCount += ResizeAmount;
    }

    private void Place(T component, int slot)
    {
        components[slot] = component;
        component.PoolId = slot;
    }
}
