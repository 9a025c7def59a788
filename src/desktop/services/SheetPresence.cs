namespace Zorbit.Desktop;

/// <summary>Has the game count a sheet as an open popup, so that nothing behind it swipes, takes strokes or plays on.</summary>
public sealed class SheetPresence : SceneComponent
{
    protected override void OnCreated() => Service.Find<GameEventCenter>()?.Trigger(GameEventType.OpenPopup);

    protected override void OnDestroyed() => Service.Find<GameEventCenter>()?.Trigger(GameEventType.ClosePopup);
}
