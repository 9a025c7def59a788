namespace Zorbit.Platform;

/// <summary>A signal that carries nothing.</summary>
public class Signal : SignalBase
{
    public void Dispatch() => RunCommands(null, null);
}

/// <summary>A signal that carries one value to its commands.</summary>
public class Signal<TPayload> : SignalBase
{
    public void Dispatch(TPayload payload) => RunCommands(typeof(TPayload), payload);
}
