/*
 * SetSystem files a system in three places: a list per type for GetSystem and GetSystems, a layer
 * that Update or Draw runs, and mergedBag, which InitializeAll and TerminateAll walk. It also
 * hands the system its world and its bit. InitializeAll can first create and register the classes
 * found by their attributes, and then loads the content of the systems registered so far. A system
 * registered later gets no LoadContent call from here unless InitializeAll runs again.
 */
using System.Reflection;
using Ostrel.Attributes;

namespace Ostrel.Manager;

/// <summary>Runs a world's systems layer by layer, in the order in which the layer numbers were first used.</summary>
public sealed class SystemManager(EntityWorld entityWorld)
{
    private readonly Dictionary<Type, List<EntitySystem>> systems = [];
    private readonly SystemBitManager systemBitManager = new();
    private readonly Bag<EntitySystem> mergedBag = new();
    private readonly OrderedDictionary<int, SystemLayer> updateLayers = [];
    private readonly OrderedDictionary<int, SystemLayer> drawLayers = [];

    /// <summary>Every system, in the order of registration.</summary>
    public Bag<EntitySystem> Systems => mergedBag;

    public static void CreatePool(Type type, IEnumerable<Attribute> attributes) =>
        throw new NotSupportedException("not support pool in this version");

    public static ComponentPoolable CreateInstance(Type type) => Instantiate<ComponentPoolable>(type);

    /// <summary>Registers a system. It sees an entity only after that entity's next change, so register systems first.</summary>
    public T SetSystem<T>(
        T system, GameLoopType gameLoopType, int layer = 0, ExecutionType executionType = ExecutionType.Synchronous)
        where T : EntitySystem =>
        (T)SetSystem(system.GetType(), system, gameLoopType, layer, executionType);

    public EntitySystem SetSystem(
        Type systemType, EntitySystem system, GameLoopType gameLoopType, int layer, ExecutionType executionType)
    {
        // The setter also gives the system a new, empty map of active entities, so registering an
        // instance again drops those it held.
        system.EntityWorld = entityWorld;
        systems.TryAdd(systemType, []);
        systems[systemType].Add(system);

        // A value outside the two loop types yields null: the system is still registered and gets
        // a bit, but no layer runs it.
        if (LayersOf(gameLoopType) is { } layers)
        {
            // A new number goes to the end of the map: if layer 5 is used before layer 1, layer 5
            // runs first.
            layers.TryAdd(layer, new SystemLayer());
            AddOnce(layers[layer][executionType], system);
        }

        AddOnce(mergedBag, system);
        system.SystemBit = systemBitManager.GetBitFor(system);
        return system;
    }

    /// <summary>
    /// Matches the exact type given at registration, so asking for a base class of a registered
    /// system gives null. One instance registered twice counts as two here and throws.
    /// </summary>
    public T? GetSystem<T>() where T : EntitySystem => systems.GetValueOrDefault(typeof(T)) switch
    {
        null => null,
        [var only] => (T)only,
        _ => throw new InvalidOperationException($"System list contains more than one element of type {typeof(T).Name}"),
    };

    /// <summary>
    /// Gives null, not an empty list, for a type without systems; otherwise the list is a copy that
    /// the caller may change.
    /// </summary>
    public List<T>? GetSystems<T>() where T : EntitySystem => systems.GetValueOrDefault(typeof(T))?.Cast<T>().ToList();

    public void InitializeAll(bool processAttributes, IEnumerable<Assembly> assembliesToScan)
    {
        if (processAttributes)
        {
            var found = AttributesProcessor.Process(AttributesProcessor.SupportedAttributes, assembliesToScan);
            foreach ((Type type, List<Attribute> attributes) in found)
                RegisterScanned(type, attributes);
        }

        foreach (EntitySystem system in mergedBag)
            system.LoadContent();
    }

    public void TerminateAll()
    {
        foreach (EntitySystem system in mergedBag)
            system.UnloadContent();
        mergedBag.Clear();
    }

    public void Update() => Process(updateLayers);

    public void Draw() => Process(drawLayers);

    private static void Process(OrderedDictionary<int, SystemLayer> layers)
    {
        foreach ((_, SystemLayer layer) in layers)
            ProcessBagSynchronous(layer.Synchronous);
    }

    private static void ProcessBagSynchronous(Bag<EntitySystem> entitySystems)
    {
        // The count is taken once, before the first system runs, so the loop does not reach past
        // it if a system registers another in this bag.
        for (int i = 0, count = entitySystems.Count; i < count; i++)
            entitySystems[i].Process();
    }

    /// <summary>
    /// Keeps a system that is registered twice from running twice in one layer. The check covers
    /// one bag only, so the same system may still sit in several layers.
    /// </summary>
    private static void AddOnce(Bag<EntitySystem> bag, EntitySystem system)
    {
        if (!bag.Contains(system))
            bag.Add(system);
    }

    /// <summary>
    /// The class needs a public constructor without parameters, or CreateInstance throws.
    /// </summary>
    private static T Instantiate<T>(Type type) => (T)Activator.CreateInstance(type)!;

    private OrderedDictionary<int, SystemLayer>? LayersOf(GameLoopType gameLoopType) => gameLoopType switch
    {
        GameLoopType.Update => updateLayers,
        GameLoopType.Draw => drawLayers,
        _ => null,
    };

    /// <summary>
    /// The first branch that matches decides. A system or template class without its attribute is
    /// not registered by its branch and falls through to the next test.
    /// </summary>
    private void RegisterScanned(Type type, List<Attribute> attributes)
    {
        if (type.IsAssignableTo(typeof(EntitySystem)) && type.GetCustomAttribute<OstrelEntitySystem>() is { } place)
            SetSystem(Instantiate<EntitySystem>(type), place.GameLoopType, place.Layer, place.ExecutionType);
        else if (type.IsAssignableTo(typeof(IEntityTemplate)) && type.GetCustomAttribute<OstrelEntityTemplate>() is { } tag)
            entityWorld.SetEntityTemplate(tag.Name, Instantiate<IEntityTemplate>(type));
        else if (type.IsAssignableTo(typeof(ComponentPoolable)))
            CreatePool(type, attributes);
    }

    private sealed class SystemLayer
    {
        public Bag<EntitySystem> Synchronous { get; } = new();

        /// <summary>Stays empty: no execution type runs systems off the main thread.</summary>
        public Bag<EntitySystem> Asynchronous { get; } = new();

        public Bag<EntitySystem> this[ExecutionType executionType] => executionType == ExecutionType.Synchronous
            ? Synchronous
            : throw new ArgumentOutOfRangeException(nameof(executionType));
    }
}
