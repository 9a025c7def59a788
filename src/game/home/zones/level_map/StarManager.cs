/// <summary>One star of a rating, lit or dark.</summary>
public sealed class StarManager : SceneComponent
{
    public required SpriteView starSprite;

    public void SetStar(bool isLit) => starSprite.Color = isLit ? Theme.Gold : Color.Black;
}
