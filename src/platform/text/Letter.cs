namespace Zorbit.Platform;

/// <summary>A styled character or inline sprite of a rich text and, once laid out, its place. Lengths are in ems.</summary>
internal struct Letter
{
    public char Character;
    public Sprite? Sprite;
    public float Scale;
    public float Rise;
    public Color? Color;
    public Vector2 Pen;
}
