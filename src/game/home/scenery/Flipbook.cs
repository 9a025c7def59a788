/// <summary>Shows a few sprites in turn, over and over.</summary>
public sealed class Flipbook : SceneComponent
{
    public required SpriteView view;
    public required string[] frames;
    public required float frameSeconds;

    protected override void OnFrame() => view.SpriteName = frames[(int)(Clock.Time / frameSeconds) % frames.Length];
}
