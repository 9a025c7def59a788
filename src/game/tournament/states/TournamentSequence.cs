/// <summary>Runs states one after another; the next one starts in the update in which the last one ends.</summary>
public sealed class TournamentSequence(params TournamentState[] initialStates) : TournamentState
{
    private readonly List<TournamentState> states = [.. initialStates];
    private int curStateIndex;

    public int numOfState => states.Count;

    /// <summary>
    /// Null once the last state has ended, or when there are none: strokes then go unused and
    /// OnUpdate returns false.
    /// </summary>
    private TournamentState? Current => curStateIndex < numOfState ? states[curStateIndex] : null;

    public void Add(TournamentState state) => states.Add(state);

    public override void Init()
    {
        curStateIndex = 0;
        Current?.Init();
    }

    public override bool OnGestureDrawn(InputGestureType gesture) => Current?.OnGestureDrawn(gesture) ?? false;

    public override void OnGestureRefused(InputGestureType read) => Current?.OnGestureRefused(read);

    public override bool OnUpdate(float dt)
    {
        // A state that ends hands over within the same call, and its successor is advanced by the
        // full dt too. States that end at once are thus passed through in a single update.
        while (Current is { } state)
        {
            if (state.OnUpdate(dt))
                return true;
            curStateIndex++;
            Current?.Init();
        }

        return false;
    }
}
