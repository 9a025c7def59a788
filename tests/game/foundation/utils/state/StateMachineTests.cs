/*
 * Checks which state changes StateMachine allows, the order of the exit and enter calls, and the
 * log line for a refusal. The nested states write their enter and exit calls to a list they are
 * given, and the test class doubles as a log appender that writes messages to the notes field.
 */
using Orvel.Utils.Diagnostics;
using Orvel.Utils.State;

namespace Zorbit.Tests;

public sealed class StateMachineTests : GameTest, ILogAppender
{
    private readonly StateMachine machine = new();
    private readonly List<string> notes = [];

    [Fact]
    public void OnlyDeclaredTransitionsAndWildcardsChangeTheState()
    {
        machine.SetLegalTransition<Idle, Running>();
        // With a single type argument the transition is a wildcard in both directions: Running may
        // go to Stunned, and Stunned may go to Idle, though neither pair is declared.
        machine.SetLegalTransition<Stunned>();

        IState?[] wishes = [new Idle(notes), new Running(notes), new Idle(notes), null, new Stunned(notes), new Idle(notes)];

        // The first Idle is accepted because there is no current state yet. Running to Idle and
        // Running to null are refused and leave no notes.
        Assert.Equal([true, true, false, false, true, true], wishes.Select(machine.SetState).ToArray());
        Assert.Equal("+Idle -Idle +Running -Running +Stunned -Stunned +Idle", string.Join(" ", notes));
        Assert.Equal(typeof(Stunned), machine.PreviousStateType);
    }

    [Fact]
    public void ARefusalIsLoggedWhenThereIsALogger()
    {
        var logger = new Logger { ErrorLevels = Orvel.Utils.Diagnostics.LogLevel.Debug };
        logger.AddAppender(this);
        logger.Start();
        // This state gets a list of its own, so notes will hold the log message alone.
        machine.SetState(new Idle([]));

        Assert.False(machine.SetState(null));
        Assert.Equal(["StateMachine failed to transition from state Idle to null"], notes);
    }

    void ILogAppender.AddLogMessage(LogEntry logEntry) => notes.Add(logEntry.Message);

    private abstract record State(List<string> Notes) : IState
    {
        public void OnEnter() => Notes.Add($"+{GetType().Name}");

        public void OnExit(IState nextState) => Notes.Add($"-{GetType().Name}");
    }

    private sealed record Idle(List<string> Notes) : State(Notes);

    private sealed record Running(List<string> Notes) : State(Notes);

    private sealed record Stunned(List<string> Notes) : State(Notes);
}
