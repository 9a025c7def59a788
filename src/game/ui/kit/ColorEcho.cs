/// <summary>Gives a picture whatever colour another one has.</summary>
public sealed class ColorEcho(SpriteView source, SpriteView echo) : SceneComponent
{
    protected override void OnLateFrame() => echo.Color = source.Color;
}
