/// <summary>Shows the plain game-over layout in front of the battle.</summary>
public sealed class OpenLayoutGameoverUICmd : Command
{
    private const int InterfaceLayer = 3;

    public override void Execute()
    {
        LevelDesignData design = GameTools.levelDesignData;
        SceneObject layout = ObjectPool.Spawn(design.layoutGameover);
        layout.Position = layout.Position.WithZ(design.layerZ[InterfaceLayer]);
    }
}
