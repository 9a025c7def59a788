/// <summary>A row of equally wide children that closes up, and stays centred, when some of them are switched off.</summary>
public sealed class CentredRow : SceneComponent
{
    /// <summary>From the middle of one child to the middle of the next.</summary>
    public required float Step { get; init; }

    protected override void OnLateFrame()
    {
        var children = Object.Children;
        int shown = 0;
        for (int i = 0; i < children.Count; i++)
            shown += children[i].IsActive ? 1 : 0;
        for (int i = 0, place = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
                children[i].LocalPosition = children[i].LocalPosition.WithX((place++ - (shown - 1) / 2f) * Step);
        }
    }
}
