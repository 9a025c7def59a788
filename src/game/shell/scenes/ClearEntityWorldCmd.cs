/// <summary>Tears the battle's entity world down behind the loading cover.</summary>
public sealed class ClearEntityWorldCmd : Command
{
    private const float CoverDepth = -15;

    [Inject] public required EntityWorldFrameTimeSubscriber frameTimeSubscriber { get; init; }

    public override void Execute()
    {
        ObjectPool.Spawn("UIPrefab/LoadingCover", new Vector3(0, 0, CoverDepth));
        if (Service.Find<EntityWorld>() is not { } world)
            return;

        frameTimeSubscriber.UnSubscribeUpdate();
        world.Clear();
        world.UnloadContent();
        Service.Unset<EntityWorld>();

        // The screen is covered, so this is the one moment when a pause goes unnoticed.
        GC.Collect();
    }
}
