/// <summary>Makes a layout as large as the screen.</summary>
public sealed class ScreenfitBehavior : SceneComponent
{
    public required LayoutArea layout;

    public void SetLayoutFullScreen() => layout.WorldBounds = Viewport.World;

    protected override void OnEnabled() => SetLayoutFullScreen();
}
