namespace Zorbit.Platform;

/// <summary>A request by type. Only the instance that a <see cref="Context"/> hands out has commands to run.</summary>
public abstract class SignalBase
{
    internal CommandBinding? Binding { get; set; }

    public IReadOnlyList<Type> CommandTypes => Binding?.CommandTypes ?? [];

    private protected void RunCommands(Type? payloadType, object? payload) => Binding?.Run(payloadType, payload);
}
