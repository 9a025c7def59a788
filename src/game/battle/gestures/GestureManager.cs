/*
 * Passes strokes from either recognition path to the battle's input system, and drops them while
 * the receiver is paused.
 */
namespace game.main;

/// <summary>Hands the play scene's recognised strokes to the battle.</summary>
public sealed class GestureManager : GestureReceiver
{
    /// <summary>
    /// The cast relies on StrokeLibrary numbering templates by symbol.
    /// </summary>
    public override void OnCustomGesture(PointCloudGesture gesture) => OnRecognize((InputGestureType)gesture.GestureId);

    public override void OnRecognize(InputGestureType gesture)
    {
        if (!IsPause)
            Service.Find<UserInputManagerSystem>()?.OnInputGesture(gesture);
    }

    protected override void OnStarted()
    {
        Service.Unset<GestureManager>();
        Service.Set(this);
        base.OnStarted();
    }
}
