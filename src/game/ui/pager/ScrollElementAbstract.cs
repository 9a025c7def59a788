/// <summary>One of the sections that a page stacks in its vertical list.</summary>
public abstract class ScrollElementAbstract : SceneComponent
{
    public float elementHeight { get; set; }
}
