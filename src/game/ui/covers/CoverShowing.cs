/// <summary>One showing of the waiting cover. The pool hands the same cover to the next part once this showing is over.</summary>
public sealed class CoverShowing(BlackCoverManger cover)
{
    private readonly int number = cover.Showings;

    /// <summary>Whether the cover is still up for this showing, and not for a later one.</summary>
    public bool IsUp => cover.Object.IsActiveInScene && cover.Showings == number;

    public SceneObject Object => cover.Object;

    public void TakeDown()
    {
        if (IsUp)
            cover.Object.Recycle();
    }
}
