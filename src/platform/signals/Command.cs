namespace Zorbit.Platform;

/// <summary>One step of what a signal does. Each dispatch makes a new one and fills its injected properties.</summary>
public abstract class Command
{
    public abstract void Execute();
}
