namespace game.main;

/// <summary>Hands the arena's recognised strokes to the turn that is running, and has it answer a stroke that took nothing.</summary>
public sealed class TournamentGestureManager : GestureReceiver
{
    /// <summary>The point-cloud path means the one symbol that it read.</summary>
    public override void OnCustomGesture(PointCloudGesture gesture)
    {
        var read = (InputGestureType)gesture.GestureId;
        Offer(read, [read]);
    }

    /// <summary>The pattern path offers the symbols that the stroke may stand for, in order, until one is taken.</summary>
    public override void OnRecognize(InputGestureType gesture) =>
        Offer(gesture, GameTools.inputToPossibleGestures.GetValueOrDefault(gesture) ?? []);

    protected override void OnStarted()
    {
        Service.Unset<GestureManager>();
        Service.Set(this);
        base.OnStarted();
    }

    private void Offer(InputGestureType read, IEnumerable<InputGestureType> meanings)
    {
        if (IsPause || Service.Find<TournamentSelfStateSystem>() is not { } turns)
            return;

        foreach (InputGestureType meaning in meanings)
        {
            if (turns.OnGestureDrawn(meaning))
                return;
        }
        turns.OnGestureRefused(read);
    }
}
