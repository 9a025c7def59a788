/// <summary>The round picture on an element badge.</summary>
public sealed class ElementEmblem(SpriteView picture) : SceneComponent
{
    public void Show(EleType element) => picture.SpriteName = $"element_{(int)element}";
}
