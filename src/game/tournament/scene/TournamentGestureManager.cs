namespace game.main;

/// <summary>Hands the arena's recognised strokes to the turn that is running.</summary>
public sealed class TournamentGestureManager : GestureReceiver
{
    public override void OnCustomGesture(PointCloudGesture gesture)
    {
        if (!IsPause)
            Service.Find<TournamentSelfStateSystem>()?.OnGestureDrawn((InputGestureType)gesture.GestureId);
    }

    public override void OnRecognize(InputGestureType gesture)
    {
        if (IsPause || Service.Find<TournamentSelfStateSystem>() is not { } turns)
            return;

        foreach (InputGestureType candidate in GameTools.inputToPossibleGestures.GetValueOrDefault(gesture) ?? [])
        {
            if (turns.OnGestureDrawn(candidate))
                return;
        }
    }

    protected override void OnStarted()
    {
        Service.Unset<GestureManager>();
        Service.Set(this);
        base.OnStarted();
    }
}
