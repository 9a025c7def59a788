/*
 * Checks which blackboard changes reach a trigger and what a trigger may do while firing. Both
 * tests write entries to one board and collect the reported kinds of change in a shared list.
 */
using Ostrel.Blackboard;
using static Ostrel.Blackboard.TriggerStateType;

namespace Zorbit.Tests;

public sealed class BlackBoardTests
{
    private readonly BlackBoard board = new();
    private readonly List<TriggerStateType> fired = [];

    [Fact]
    public void ATriggerHearsOfItsEntriesWhileItsConditionHolds()
    {
        var trigger = new TriggerMultiCondition((b, _) => b.GetEntry<int>("hp") != 13, fired.Add, "hp", "mood");
        // Evaluating at once reports TriggerAdded before any entry exists.
        board.AddTrigger(trigger, evaluateNow: true);

        board.SetEntry("hp", 1);
        // The value 13 fails the condition, so this change goes unreported.
        board.SetEntry("hp", 13);
        board.SetEntry("hp", 2);
        board.SetEntry("other", 2);
        // The entry was never set, yet its removal is reported.
        board.RemoveEntry("mood");

        Assert.Equal([TriggerAdded, ValueAdded, ValueChanged, ValueRemoved], fired);
    }

    [Fact]
    public void AFiringTriggerMayWriteItsOwnEntryAndRemoveItself()
    {
        var once = new Trigger("hp");
        once.OnFire += trigger =>
        {
            // This write does not fire the same trigger again: 1 becomes 101 and not 201. The
            // other trigger's condition lets through only ValueAdded, so it reports once.
            board.SetEntry("hp", board.GetEntry<int>("hp") + 100);
            trigger.RemoveThisTrigger();
        };
        board.AddTrigger(once);
        board.AddTrigger(new SimpleTrigger("hp", (_, kind) => kind == ValueAdded, fired.Add));

        board.SetEntry("hp", 1);

        Assert.Equal(101, board.GetEntry("hp"));
        Assert.Equal([ValueAdded], fired);
        Assert.Single(board.TriggerList("hp"));
    }
}
