/*
 * Collects command types through chained To calls, then constructs, fills and executes them one by
 * one when run.
 */
namespace Zorbit.Platform;

/// <summary>The commands of one signal, in the order they run.</summary>
public sealed class CommandBinding
{
    private readonly Injector injector;
    private readonly List<Type> commandTypes = [];

    internal CommandBinding(Injector injector) => this.injector = injector;

    internal IReadOnlyList<Type> CommandTypes => commandTypes;

    public CommandBinding To<TCommand>() where TCommand : Command
    {
        commandTypes.Add(typeof(TCommand));
        return this;
    }

    internal void Run(Type? payloadType, object? payload)
    {
        // Each command finishes before the next is constructed, so later ones see its effects; an
        // exception skips the rest.
        foreach (var type in commandTypes)
        {
            var command = (Command)Injector.Construct(type);
            injector.Fill(command, payloadType, payload);
            command.Execute();
        }
    }
}
