/// <summary>Follows the pointer and feeds it to a scroll area, for trying that area out by itself.</summary>
public sealed class TestTouchControl : SceneComponent
{
    public required UIScrollableAreaWrapper scroll;
    public TouchPhase touchPhase = TouchPhase.Canceled;

    protected override void OnFrame()
    {
        if (!Input.Held && !Input.Released)
            return;
        touchPhase = Input.Phase;
        Object.Position = Input.WorldPosition.WithZ(Object.Position.Z);
        scroll.TouchHandler(Input.Position, touchPhase);
    }
}
