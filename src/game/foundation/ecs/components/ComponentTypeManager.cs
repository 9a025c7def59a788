/*
 * Maps each component class to a ComponentType, whose Id is the index in EntityManager's store and
 * whose Bit is its place in the masks. A class is registered on its first lookup, so the numbers
 * depend on the order of use; Initialize registers many ahead of time. ComponentType<T> caches the
 * result per class and drops it on WasReset.
 */
using System.Reflection;

namespace Ostrel.Manager;

/// <summary>Gives every component class its type, which all worlds of the process share.</summary>
public static class ComponentTypeManager
{
    private static readonly OrderedDictionary<Type, ComponentType> ComponentTypes = [];

    internal static event Action? WasReset;

    public static ComponentType GetTypeFor(Type component)
    {
        if (!ComponentTypes.TryGetValue(component, out ComponentType? type))
            ComponentTypes.Add(component, type = new ComponentType());
        return type;
    }

    public static ComponentType GetTypeFor<T>() where T : IComponent => GetTypeFor(typeof(T));

    /// <summary>
    /// Throws if the class already has a type, so it must come before the first lookup.
    /// </summary>
    public static void SetTypeFor<T>(ComponentType type) where T : IComponent => ComponentTypes.Add(typeof(T), type);

    public static int GetBit<T>() where T : IComponent => ComponentType<T>.CType.Bit;

    public static int GetId<T>() where T : IComponent => ComponentType<T>.CType.Id;

    public static void Initialize(params Assembly[] assembliesToScan) =>
        Initialize(assembliesToScan.SelectMany(assembly => assembly.GetTypes()), ignoreInvalidTypes: true);

    public static void Initialize(IEnumerable<Type> types, bool ignoreInvalidTypes = false)
    {
        foreach (Type type in types)
        {
            if (!type.IsAssignableTo(typeof(IComponent)))
            {
                if (!ignoreInvalidTypes)
                    throw new ArgumentException($"Type {type} does not implement {typeof(IComponent)} interface");
            }
            else if (!type.IsInterface && type != typeof(ComponentPoolable))
            {
                // Interfaces and ComponentPoolable itself never get here, so they use up none of
                // the 32 types.
                GetTypeFor(type);
            }
        }
    }

    /// <summary>
    /// For example, 5 gives the classes with bits 1 and 4.
    /// </summary>
    public static IEnumerable<Type> GetTypesFromBits(int bits) =>
        ComponentTypes.Where(entry => (entry.Value.Bit & bits) != 0).Select(entry => entry.Key);

    /// <summary>Forgets every type as at the start of the process; no world built before may be used afterwards.</summary>
    public static void Reset()
    {
        ComponentTypes.Clear();
        ComponentType.RestartNumbering();
        // Comes last, so that a cache refilled from here on gets the new numbers.
        WasReset?.Invoke();
    }
}
