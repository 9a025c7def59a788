/// <summary>How a sprite is painted, apart from which picture it shows.</summary>
public readonly record struct SpriteMaterial(Color Color, bool IsSilhouette = false, bool IsAdditive = false)
{
    public static SpriteMaterial Of(SpriteView sprite) => new(sprite.Color, sprite.IsSilhouette, sprite.IsAdditive);

    public void ApplyTo(SpriteView sprite) =>
        (sprite.Color, sprite.IsSilhouette, sprite.IsAdditive) = (Color, IsSilhouette, IsAdditive);
}
