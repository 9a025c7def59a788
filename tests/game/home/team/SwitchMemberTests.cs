/*
 * Tests the popup that rearranges the team by dragging or tapping. Open seeds creatures 1 and 7
 * with two empty slots, one of them locked, opens the popup for a creature and records team
 * changes. Drag works on popup.dragItems, where an index stays with its creature wherever it is
 * moved. The tests then compare Team, the popup and the recorded events with the expected outcome.
 */
namespace Zorbit.Tests;

public sealed class SwitchMemberTests : CreatureTest
{
    private const int Newcomer = 19;
    /// <summary>
    /// Indices 0 to 3 belong to the four slots, so 4 is the creature waiting to join.
    /// </summary>
    private const int CandidateItem = 4;
    private const int EmptySlot = 2;
    private const int LockedSlot = 3;

    private SwitchMemberManager popup = null!;
    private List<GameEventType> changes = [];

    [Theory]
    [InlineData(0, new[] { Newcomer, 7, 0, 0 })]
    [InlineData(EmptySlot, new[] { 1, 7, Newcomer, 0 })]
    public void TheNewcomerTakesTheSlotItIsDroppedOn(int slot, int[] expected)
    {
        Open(Newcomer);
        Drag(CandidateItem, PlaceOf(slot));
        Game.Tap(0, -7);
        Game.Wait(0.6f);

        Assert.Equal(expected, Team);
        Assert.Equal((false, 1), (popup.IsOpen, changes.Count));
    }

    /// <summary>
    /// In the first case 19 takes the place of 7. In the others the waiting creature itself is
    /// tapped, or the popup was opened for a member, so nobody is waiting.
    /// </summary>
    [Theory]
    [InlineData(Newcomer, 1, new[] { 1, Newcomer, 0, 0 })]
    [InlineData(Newcomer, CandidateItem, new[] { 1, 7, 0, 0 })]
    [InlineData(7, 0, new[] { 1, 7, 0, 0 })]
    public void ATapReplacesAMemberOnlyWhenSomeoneIsWaiting(int opener, int item, int[] expected)
    {
        Open(opener);
        Game.Tap(popup.dragItems[item]);
        Assert.Equal(expected, Team);
    }

    [Fact]
    public void SeveralMovesAreSavedTogetherAndTheNextOpeningStartsFromThem()
    {
        Open(7);
        Drag(0, PlaceOf(1));
        // Item 1 is still creature 7, which the first drag swapped into slot 0, so this move
        // leaves slot 0 empty.
        Drag(1, PlaceOf(EmptySlot));
        Assert.Equal([1, 7, 0, 0], Team);
        Assert.Equal([true, false, false, false], popup.slots.Select(slot => slot.emptyPos.IsActive));

        Game.DoubleTap("DONE");
        Assert.Equal([0, 1, 7, 0], Team);
        Assert.Single(changes);

        Game.OpenCreature(7).Tap("SWITCH");
        Assert.Equal(PlaceOf(EmptySlot), popup.dragItems.Single(item => item.zbtId == 7).Object.Position.XY());
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, LockedSlot)]
    [InlineData(CandidateItem, LockedSlot)]
    public void ADropThatLeadsNowherePutsEverythingBack(int item, int slot)
    {
        Open(Newcomer);
        Vector3 before = popup.dragItems[item].Object.Position;
        // The offset keeps the drop off the slot's centre, so an item dropped on its own slot has
        // to be moved back to pass.
        Drag(item, PlaceOf(slot) + new Vector2(0.6f, 0.4f));

        Assert.Equal(before, popup.dragItems[item].Object.Position);
        Assert.False(popup.slots[1].emptyPos.IsActive);
        Game.Tap("DONE");
        Game.Frame(2);
        Assert.Equal((false, 0), (popup.IsOpen, changes.Count));
    }

    private void Open(int id)
    {
        Game.SeedTeam(1, 7).SeedBoughtSlots(0, EmptySlot).SeedCreature(Newcomer).Stage().OpenCreature(id);
        // Recording starts after the seeding, so events from the seeding are not counted.
        changes = Record(GameEventType.ChangeTeamMember);
        Game.Tap(id == Newcomer ? "USE" : "SWITCH");
        Game.Wait(0.5f);
        popup = Live<SwitchMemberManager>();
    }

    private Vector2 PlaceOf(int slot) => popup.slots[slot].Object.Position.XY();

    private void Drag(int item, Vector2 to)
    {
        Game.Drag(popup.dragItems[item].Object.Position.XY(), to);
        Game.Wait(0.35f);
    }
}
