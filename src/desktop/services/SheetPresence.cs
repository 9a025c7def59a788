namespace Zorbit.Desktop;

/// <summary>Counts a sheet among the open popups, so that nothing behind it swipes, takes strokes or plays on.</summary>
public sealed class SheetPresence(Action? wayOut) : SceneComponent
{
    protected override void OnCreated() => OpenPopups.Add(this, wayOut);

    protected override void OnDestroyed() => OpenPopups.Remove(this);
}
