namespace Zorbit.Platform;

/// <summary>Wires an application: constructing it makes its bindings and then dispatches <see cref="StartSignal"/>.</summary>
public abstract class Context
{
    /// <summary>The view's scene object is bound too, for any injected <see cref="SceneObject"/> property.</summary>
    protected Context(SceneComponent view)
    {
        First ??= this;
        Injector.BindInstance(view.Object);
        Bind<StartSignal>();
        MapBindings();
        Injector.Get<StartSignal>().Dispatch();
    }

    /// <summary>The first context of this run, or null before there is one.</summary>
    public static Context? First { get; private set; }

    public Injector Injector { get; } = new();

    internal static void Reset() => First = null;

    protected abstract void MapBindings();

    /// <summary>Makes the signal a shared instance, with the commands that are then added to the binding.</summary>
    protected CommandBinding Bind<TSignal>() where TSignal : SignalBase, new()
    {
        var binding = new CommandBinding(Injector);
        Injector.BindInstance(new TSignal { Binding = binding });
        return binding;
    }
}
