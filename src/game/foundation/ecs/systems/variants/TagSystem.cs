namespace Ostrel.System;

/// <summary>A system for the one entity that bears its tag.</summary>
public abstract class TagSystem(string tag) : EntitySystem
{
    public string Tag { get; set; } = tag;

    public override void OnChange(Entity entity)
    {
    }

    public abstract void Process(Entity entity);

    protected override void ProcessEntities(Dictionary<int, Entity> entities)
    {
        if (EntityWorld.TagManager.GetEntity(Tag) is { } tagged)
            Process(tagged);
    }
}
