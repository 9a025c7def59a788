namespace game.main;

/// <summary>Hands the arena's recognised strokes to the turn that is running.</summary>
public sealed class TournamentGestureManager : GestureReceiver
{
    /// <summary>Both paths give a stroke the same meanings that it has in the adventure.</summary>
    public override void OnCustomGesture(PointCloudGesture gesture) => OnRecognize((InputGestureType)gesture.GestureId);

    public override void OnRecognize(InputGestureType gesture)
    {
        if (IsPause || Service.Find<TournamentSelfStateSystem>() is not { } turns)
            return;

        foreach (InputGestureType candidate in GameTools.inputToPossibleGestures.GetValueOrDefault(gesture) ?? [])
        {
            if (turns.OnGestureDrawn(candidate))
                return;
        }
        turns.OnGestureRefused(gesture);
    }

    protected override void OnStarted()
    {
        Service.Unset<GestureManager>();
        Service.Set(this);
        base.OnStarted();
    }
}
