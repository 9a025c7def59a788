/// <summary>Keeps a plate fitted around a text, and hides it while the text is hidden or empty.</summary>
public sealed class TextPlate(SpriteView plate, TextView text) : SceneComponent
{
    private static readonly Vector2 Margin = new(0.34f, 0.05f);

    protected override void OnLateFrame()
    {
        plate.Enabled = text.Object.IsActive && text.CharacterCount > 0;
        if (!plate.Enabled)
            return;
        Vector2 scale = text.Object.LocalScale.XY();
        plate.Size = (text.Bounds.Size + Margin) * scale;
        plate.At(text.Object.LocalPosition.XY() + text.Bounds.Center * scale);
    }
}
