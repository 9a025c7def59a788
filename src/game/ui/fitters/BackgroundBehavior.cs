/// <summary>Fits a background to the screen once more after its scene has been put together.</summary>
public sealed class BackgroundBehavior : SceneComponent
{
    public required ScreenfitBehavior screenFit;

    protected override void OnStarted() => screenFit.SetLayoutFullScreen();
}
