namespace Ostrel;

/// <summary>The index and mask bit of one component class, handed out in the order of first use.</summary>
public sealed class ComponentType
{
    private const int MaxTypes = 32;

    private static int nextId;
    private static int nextBit = 1;

    public ComponentType()
    {
        if (nextId == MaxTypes)
        {
            throw new InvalidOperationException(
                "Distinct ComponentType limit reached: " +
                "number of ComponentType types is restricted to 32 in the current Ostrel build.");
        }

        Id = nextId++;
        Bit = nextBit;
        nextBit <<= 1;
    }

    public int Id { get; }

    public int Bit { get; }

    internal static void RestartNumbering() => (nextId, nextBit) = (0, 1);
}

/// <summary>Remembers the component type of a class, so that component lookups need no search.</summary>
public static class ComponentType<T> where T : IComponent
{
    private static ComponentType? cached;

    static ComponentType() => ComponentTypeManager.WasReset += () => cached = null;

    public static ComponentType CType => cached ??= ComponentTypeManager.GetTypeFor<T>();
}
