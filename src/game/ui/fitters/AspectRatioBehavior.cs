/// <summary>Gives a layout the largest centred area of a wanted shape, or the whole screen if it nearly has it.</summary>
public sealed class AspectRatioBehavior : SceneComponent
{
    private const float RatioTolerance = 0.1f;

    public required LayoutArea layout;
    public float ratioWidth = 9;
    public float ratioHeight = 16;
    public float screenRatio;
    public float opRatio;

    public void Fit(Rect screen)
    {
        (opRatio, screenRatio) = (ratioHeight / ratioWidth, screen.Height / screen.Width);
        Vector2 size = screen.Size;
        if (screenRatio - opRatio > RatioTolerance)
            size.Y = screen.Width * opRatio;
        else if (opRatio - screenRatio > RatioTolerance)
            size.X = screen.Height / opRatio;
        layout.WorldBounds = Rect.Around(screen.Center, size);
        Log.Info("hello from aspect ratio");
    }

    protected override void OnCreated() => Fit(Viewport.World);
}
