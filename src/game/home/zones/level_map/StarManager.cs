/// <summary>One star of a rating, lit or dark.</summary>
public sealed class StarManager : SceneComponent
{
    public required SpriteView starSprite;

    public void SetStar(bool isLit) =>
        (starSprite.Color, starSprite.Tint) = isLit ? (Theme.Gold, Color.Black) : (Color.Black, Theme.FaintInk);
}
