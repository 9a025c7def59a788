namespace Orvel.Demo;

/// <summary>Builds an entity world with one system and has the simulation clock drive it.</summary>
public sealed class StartDemoCommand : Command
{
    private const int DemoLayer = 1;

    [Inject] public required EntityWorldFrameTimeSubscriber frameTimeSubscriber { get; init; }

    public override void Execute()
    {
        var world = new EntityWorld(isSortedEntities: false, processAttributes: true, initializeAll: false);
        Service.Set(world);
        world.SystemManager.SetSystem(new DemoSystem(), GameLoopType.Update, DemoLayer, ExecutionType.Synchronous);
        frameTimeSubscriber.SubscribeUpdate(world);
    }
}
