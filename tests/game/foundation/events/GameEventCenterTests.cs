/*
 * Tests an event center whose subscribers are called newest first and may change subscriptions or
 * trigger events while they run. Listen subscribes a record that appends its id to a shared string
 * and then runs an optional action; CallsOf clears the string, triggers an event and returns the
 * calls in order. Once limits an action to its first call, which keeps nested triggers from
 * recursing forever.
 */
namespace Zorbit.Tests;

public sealed class GameEventCenterTests : GameTest
{
    private const GameEventType Event = GameEventType.ClosePopup;

    private readonly GameEventCenter events = new();
    private string calls = "";

    public GameEventCenterTests() => events.Initialization();

    // A to D are subscribed in that order; C drops and then adds the given records when it is first called.
    [Theory]
    [InlineData("", "", "DCBA", "DCBA")]
    [InlineData("C", "", "DCBA", "DBA")]
    [InlineData("A", "", "DCB", "DCB")]
    [InlineData("D", "", "DCBA", "CBA")]
    [InlineData("AB", "", "DC", "DC")]
    [InlineData("", "E", "DCBA", "EDCBA")]
    [InlineData("BCD", "EFG", "DCA", "GFEA")]
    [InlineData("ABCD", "E", "DC", "E")]
    public void HandlersMayChangeTheSubscriptionsOfTheRunningTrigger(string dropped, string added, string first, string next)
    {
        Listen('A');
        Listen('B');
        // C runs after D and before B and A. Dropping A or B therefore shortens the current round,
        // dropping D or C shows only in the next, and added records wait for the next round too.
        Listen('C', Once(() =>
        {
            foreach (char id in dropped)
                events.Unsubscribe(id, Event);
            foreach (char id in added)
                Listen(id);
        }));
        Listen('D');

        Assert.Equal(first, CallsOf(Event));
        Assert.Equal(next, CallsOf(Event));
    }

    [Fact]
    public void ANestedTriggerFinishesFirstAndUnsubscribingAllEndsBothWalks()
    {
        Listen('A');
        Listen('B', Once(() => events.Trigger(Event)));
        Listen('C');
        // C and B run, B's nested trigger makes a full round, and the outer one then resumes with
        // A.
        Assert.Equal("CB" + "CBA" + "A", CallsOf(Event));

        Listen('D', events.UnsubscribeAll);
        Listen('E', Once(() => events.Trigger(Event)));
        // E starts a nested round in which D removes everybody, so the outer round has nobody
        // left, not even D.
        Assert.Equal("E" + "ED", CallsOf(Event));
    }

    [Fact]
    public void AnIdDropsAllItsRecordsOfOneEventOrOfEveryEvent()
    {
        Listen('A');
        Listen('A');
        Listen('A', gameEvent: GameEventType.OpenPopup);

        events.Unsubscribe('A', Event);
        // Both records with this id go, while the one for the other event stays.
        Assert.Equal(("", "A"), (CallsOf(Event), CallsOf(GameEventType.OpenPopup)));

        events.Unsubscribe('A');
        Assert.Equal("", CallsOf(GameEventType.OpenPopup));
    }

    [Fact]
    public void EachFamilyTakesOnlyItsOwnRecordsAndPayloads()
    {
        var request = new ChangeTabViewData();
        // This record belongs to another family than the event's payload and is never called, so
        // no "A" appears in the result below.
        Listen('A', gameEvent: GameEventType.ChangeTabView);
        events.Subscribe(GameEventType.ChangeTabView, new ChangeTabViewSubscirberData(1, data => data.allowToChange = false));
        events.Subscribe(GameEventType.OnRemoveMonster, new DealDamSubscriberData(1, hit => calls += hit.damage));
        events.Subscribe(GameEventType.OnFocusSceneTab, new SceneTabFocusSubscriberData(1, tab => calls += tab.focusedSceneTab));
        events.Subscribe(GameEventType.AdsShow, new PurchaseSubscriberData(1, data => calls += data is null ? "none" : "some"));

        events.Trigger(GameEventType.ChangeTabView, request);
        // The damage given as -3 reaches the handler as 3.
        events.Trigger(GameEventType.OnRemoveMonster, new DamageInfo(-3, new EntityWorld().CreateEntity(), default, default));
        events.Trigger(GameEventType.OnFocusSceneTab, new SceneTabFocusData(SceneTabToId.ShopTab));
        // An event without payload is delivered as null, but a payload of the wrong type throws.
        events.Trigger(GameEventType.AdsShow);

        Assert.False(request.allowToChange);
        Assert.Equal("3" + "ShopTab" + "none", calls);
        Assert.Throws<InvalidCastException>(() => events.Trigger(GameEventType.AdsShow, request));
    }

    /// <summary>
    /// The action is swapped for null before it runs, so a nested call already finds it spent.
    /// </summary>
    private static Action Once(Action? action) => () => Interlocked.Exchange(ref action, null)?.Invoke();

    private void Listen(char id, Action? then = null, GameEventType gameEvent = Event) =>
        events.Subscribe(gameEvent, new UISubscriberData(id, () =>
        {
            // The id is noted before the action, so nested calls appear after their cause.
            calls += id;
            then?.Invoke();
        }));

    private string CallsOf(GameEventType gameEvent)
    {
        calls = "";
        events.Trigger(gameEvent);
        return calls;
    }
}
