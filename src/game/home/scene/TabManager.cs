/// <summary>One of the home screen's pages.</summary>
public class TabManager : SceneComponent
{
    public LayoutArea tabLayout => field ??= Object.Find<LayoutArea>() ?? Object.Add(new LayoutArea(default));

    /// <summary>Called once on each visit to the home screen, while the page stands at the world's origin.</summary>
    public virtual void Init() { }

    public void SetScreenFit() => tabLayout.Reshape(Viewport.World);
}
