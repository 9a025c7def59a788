using System.Diagnostics.CodeAnalysis;

namespace Zorbit.Platform;

/// <summary>Something that a scene object does. An exception in a hook is logged and stops nothing else.</summary>
public abstract class SceneComponent
{
    private SceneObject? owner;
    private bool isCreated;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => owner is { IsDestroyed: true };

    /// <summary>Where this component's started hook stands among those that start in the same frame.</summary>
    public StartOrder StartOrder { get; set; } = StartOrder.Normal;

    internal bool HasStarted { get; private set; }

    /// <summary>Whether <see cref="Lifecycle"/> holds it, so that it is never listed twice.</summary>
    internal bool IsListed { get; set; }

    /// <summary>A component stands for its object wherever one is asked for, which keeps layouts short.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator SceneObject?(SceneComponent? component) => component?.Object;

    /// <summary>Runs the routine at once up to its first wait. It ends when this object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutine(IEnumerator<Wait> steps) => Routines.Stop(this, steps);

    public void StopAllRoutines() => Routines.Stop(this);

    /// <summary>Runs once, as the object enters the scene, whether it is active or not.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Runs whenever the component starts running, as on each reuse from a pool.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Runs once, after whoever spawned the object has set it up and before its first active frame.</summary>
    protected internal virtual void OnStarted() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Runs after every frame hook, routine and tween of the frame.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>Runs once, when the program is about to end.</summary>
    protected internal virtual void OnQuit() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    internal void AttachTo(SceneObject sceneObject) =>
        owner = owner is null
            ? sceneObject
            : throw new InvalidOperationException($"This {GetType().Name} is already on \"{owner}\".");

    internal void Create()
    {
        if (isCreated || IsDestroyed)
            return;
        isCreated = true;
        Log.Guard(this, static component => component.OnCreated());
    }

    internal void Start()
    {
        HasStarted = true;
        Log.Guard(this, static component => component.OnStarted());
    }

    internal void End()
    {
        if (isCreated)
            Log.Guard(this, static component => component.OnDestroyed());
    }

    internal void RefreshRunning()
    {
        if (!isCreated)
            return;
        if (!Object.IsActiveInScene)
            StopAllRoutines();
        if (IsRunning == (Enabled && Object.IsActiveInScene))
            return;
        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Lifecycle.Enlist(this);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisabled());
        }
    }
}
