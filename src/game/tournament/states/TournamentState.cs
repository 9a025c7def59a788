/// <summary>Something that runs over several steps and may take strokes meanwhile.</summary>
public abstract class TournamentState
{
    /// <summary>Starts it, or starts it again.</summary>
    public abstract void Init();

    /// <summary>Offers it a stroke; true when it was used.</summary>
    public virtual bool OnGestureDrawn(InputGestureType gesture) => false;

    /// <summary>Tells the player why a stroke, which no meaning of it could use, did nothing.</summary>
    public virtual void OnGestureRefused(InputGestureType read) { }

    /// <summary>Advances it; false once it has ended.</summary>
    public abstract bool OnUpdate(float dt);
}
