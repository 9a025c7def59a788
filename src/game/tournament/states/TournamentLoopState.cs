/// <summary>Starts a state again whenever it ends.</summary>
public sealed class TournamentLoopState(TournamentState state) : TournamentState
{
    public override void Init() => state.Init();

    public override bool OnGestureDrawn(InputGestureType gesture) => state.OnGestureDrawn(gesture);

    public override void OnGestureRefused(InputGestureType read) => state.OnGestureRefused(read);

    public override bool OnUpdate(float dt)
    {
        // The ended state is started again at once but not advanced until the next update, so a
        // state that ends immediately cannot trap the loop.
        if (!state.OnUpdate(dt))
            state.Init();
        return true;
    }
}
