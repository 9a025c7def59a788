/// <summary>Creates a battle's entity world and hands it to the frame driver.</summary>
public sealed class CreateEntityWorldCmd : Command
{
    [Inject] public required EntityWorldFrameTimeSubscriber subscriber { get; init; }

    public override void Execute()
    {
        var world = new EntityWorld(isSortedEntities: false, processAttributes: true, initializeAll: false);
        Service.Set(world);
        world.SetEntityTemplate(WildZorbitTemplate.name, new WildZorbitTemplate());
        world.SetEntityTemplate(MyZorbitTemplate.name, new MyZorbitTemplate());
        subscriber.SubscribeUpdate(world);
    }
}
