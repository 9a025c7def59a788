/*
 * Ties the managers of entities, systems, tags and groups together and sets the order of a step.
 * Deletions and refreshes are only queued when asked for; the next Update applies them and then
 * runs the systems. Draw goes straight to SystemManager and applies neither queue. The overloads
 * that take float seconds store them for the systems to read and pass on to the others.
 */
using System.Reflection;
using Ostrel.Exceptions;

namespace Ostrel;

/// <summary>The container in which one battle runs; systems learn of changes to entities between updates, never in one.</summary>
public sealed partial class EntityWorld
{
    private readonly Bag<Entity> deleted = new();
    private readonly Bag<Entity> refreshed = new();
    private readonly Dictionary<string, IEntityTemplate> entityTemplates = [];
    /// <summary>
    /// Set at construction, so the first Delta measured by Update() counts from there.
    /// </summary>
    private DateTime dateTime = FastDateTime.Now;
    private bool isInitialized;

    public EntityWorld(bool isSortedEntities = false, bool processAttributes = true, bool initializeAll = false)
    {
        IsSortedEntities = isSortedEntities;
        EntityManager = new EntityManager(this);
        SystemManager = new SystemManager(this);
        if (initializeAll)
            InitializeAll(processAttributes);
    }

    public EntityManager EntityManager { get; }

    public SystemManager SystemManager { get; }

    public TagManager TagManager { get; } = new();

    public GroupManager GroupManager { get; } = new();

    public bool IsSortedEntities { get; }

    /// <summary>The wall-clock time between the last two updates, in ticks of 100 ns.</summary>
    public long Delta { get; private set; }

    /// <summary>The length of the current simulation step, in seconds.</summary>
    public float SimTimeDelta { get; private set; }

    /// <summary>The length of the current view sub-step, in seconds.</summary>
    public float ViewTimeDelta { get; private set; }

    /// <summary>
    /// Builds a new dictionary and new bags on each read, so adding to them gives no entity a
    /// component.
    /// </summary>
    public Dictionary<Entity, Bag<IComponent>> CurrentState =>
        EntityManager.ActiveEntities.OfType<Entity>().ToDictionary(entity => entity, entity => entity.Components);

    public void InitializeAll(bool processAttributes = false) => Initialize(processAttributes, []);

    public void InitializeAll(IReadOnlyCollection<Assembly> assembliesToScan) =>
        Initialize(assembliesToScan.Count > 0, assembliesToScan);

    public void SetEntityTemplate(string entityTag, IEntityTemplate entityTemplate) =>
        entityTemplates.Add(entityTag, entityTemplate);

    public Entity CreateEntity(long? entityUniqueId = null) => EntityManager.Create(entityUniqueId);

    public Entity CreateEntityFromTemplate(string entityTemplateTag, params object[] templateArgs) =>
        CreateEntityFromTemplate(null, entityTemplateTag, templateArgs);

    public Entity CreateEntityFromTemplate(long? entityUniqueId, string entityTemplateTag, params object[] templateArgs)
    {
        Entity entity = CreateEntity(entityUniqueId);
        if (!entityTemplates.TryGetValue(entityTemplateTag, out IEntityTemplate? template))
            throw new MissingEntityTemplateException(entityTemplateTag);

        // The template may hand back another entity than the one it was given; the returned one is
        // refreshed and goes to the caller.
        entity = template.BuildEntity(entity, this, templateArgs);
        RefreshEntity(entity);
        return entity;
    }

    public Entity LoadEntityState(
        string? templateTag, string? groupName, IEnumerable<IComponent> components, params object[] templateArgs)
    {
        // The template gets two arguments here: -1, and templateArgs as one nested array.
        Entity entity = string.IsNullOrEmpty(templateTag)
            ? CreateEntity()
            : CreateEntityFromTemplate(templateTag, [-1, templateArgs]);
        if (!string.IsNullOrEmpty(groupName))
            entity.Group = groupName;
        // Added after the template has run, so a given component takes the place of the template's
        // component of the same type.
        foreach (IComponent component in components)
            entity.AddComponent(component);
        return entity;
    }

    public Entity? GetEntity(int entityId) => EntityManager.GetEntity(entityId);

    /// <summary>
    /// Does not look for duplicates; Entity.Delete does so through DeletingState, and also gives up
    /// tag and group at once.
    /// </summary>
    public void DeleteEntity(Entity entity) => deleted.Add(entity);

    public void RefreshEntity(Entity entity)
    {
        // Component changes come here without setting Entity.RefreshingState, so the queue itself
        // keeps an entity from being entered twice.
        if (!refreshed.Contains(entity))
            refreshed.Add(entity);
    }

    /// <summary>Runs one simulation step of so many seconds. Pass a float: a whole number means wall-clock ticks.</summary>
    public void Update(float simTimeDelta)
    {
        SimTimeDelta = simTimeDelta;
        Update();
    }

    public void Update()
    {
        long deltaTicks = (FastDateTime.Now - dateTime).Ticks;
        dateTime = FastDateTime.Now;
        Update(deltaTicks);
    }

    public void Update(long deltaTicks)
    {
        Delta = deltaTicks;
        CleanUpPoolsWhenDue();
        // Deletions go first because removing an entity clears its TypeBits and queues a refresh,
        // which the next step then shows to the systems in the same update.
        ApplyDeletions();
        ApplyRefreshes();
        SystemManager.Update();
    }

    public void Draw(float viewTimeDelta)
    {
        ViewTimeDelta = viewTimeDelta;
        Draw();
    }

    public void Draw() => SystemManager.Draw();

    /// <summary>Deletes every entity and updates once, so every system runs one last time on the emptied world.</summary>
    public void Clear()
    {
        // Delete only queues the entity, so the bag keeps its contents during the loop; free ids
        // are null.
        foreach (Entity? entity in EntityManager.ActiveEntities)
            entity?.Delete();
        Update();
    }

    public void UnloadContent() => SystemManager.TerminateAll();

    private void Initialize(bool processAttributes, IEnumerable<Assembly> assembliesToScan)
    {
        if (isInitialized)
            return;

        // The flag is set only after this returns, so a call that throws can be repeated.
        SystemManager.InitializeAll(processAttributes, assembliesToScan);
        isInitialized = true;
    }

    private void ApplyDeletions()
    {
        for (int i = deleted.Count - 1; i >= 0; i--)
        {
            Entity entity = deleted[i];
            TagManager.Unregister(entity);
            GroupManager.Remove(entity);
            EntityManager.Remove(entity);
            // Create may hand the object out again, and its Delete would do nothing with the flag
            // still set.
            entity.DeletingState = false;
        }

        deleted.Clear();
    }

    private void ApplyRefreshes()
    {
        for (int i = refreshed.Count - 1; i >= 0; i--)
        {
            Entity entity = refreshed[i];
            EntityManager.Refresh(entity);
            entity.RefreshingState = false;
        }

        refreshed.Clear();
    }
}
