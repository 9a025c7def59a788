/*
 * Checks the order of events in a drag and where the item ends up. Every box built by Box records
 * what it is told in one shared list, under its own name, so the list shows the sequence across
 * the item and both targets.
 */
namespace Zorbit.Tests;

public sealed class DragItemTests : UiTest
{
    private static readonly Vector2 Home = new(0, -4);

    private readonly List<string> heard = [];
    private readonly SceneObject item;

    public DragItemTests()
    {
        item = Box(Home, "item").Having(new UIDragItem_Custom { SnapToMousePosition = true });
        // The boxes are two units wide and centred at -1 and 1, so they touch at x = 0 and leave
        // no gap for the pointer to cross.
        Game.Stage(() => Ui.Group(Box(new Vector2(-1, 2), "left"), Box(new Vector2(1, 2), "right"), item));
    }

    [Fact]
    public void AWobbleInsideTheDeadZoneIsNoDrag()
    {
        Game.Drag(Home, Home + new Vector2(0.1f, 0));
        Assert.Empty(heard);
    }

    [Fact]
    public void ADropGoesToTheTargetUnderThePointerWithNoEnterBetweenTouchingTargets()
    {
        Game.Draw([Home, new(0, -2), new(-1, 2), new(1, 2)]);
        // Moving straight onto the right box and releasing there gives it the drop without an
        // enter, and the item hears of its success before the target hears of the drop.
        Assert.Equal(["item begin", "left enter", "item succeeded", "right drop"], heard);
    }

    [Fact]
    public void ADropOnNothingReturnsTheItem()
    {
        // The last point lies outside both boxes, so the left one is exited and the drag fails.
        Game.Draw([Home, new(0, -2), new(-1, 2), new(3, 6)]);

        Assert.Equal(["item begin", "left enter", "left exit", "item failed"], heard);
        Assert.Equal(Home, item.Position.XY());
    }

    [Fact]
    public void AnItemWhoseTouchItemIsHiddenForTheDragStillLands()
    {
        var handle = Ui.Icon("ball", 1).Tappable().At(3, -6);
        var zone = Ui.Image("panel_white", 2, 2).At(-3, 6).Tappable().Having(new Dropzone());
        // The dragging component sits on a separate object and takes its touches from the handle.
        Ui.Group(zone, handle,
            Ui.Group().At(3, -6).Having(new UIDragItem_Custom { uiItem = handle }).Having(new DragWithIcon())).EnterScene();

        Game.Drag(new Vector2(3, -6), new Vector2(-3, 6), 1);

        // The handle must end as a child of the zone and be active again.
        Assert.Equal((zone.Object, true), (handle.Object.Parent, handle.Object.IsActive));
    }

    private SceneObject Box(Vector2 place, string name) =>
        Ui.Space(2, 2).At(place).Tappable().Having(new Partner(what => heard.Add($"{name} {what}")));

    /// <summary>
    /// One class plays both roles, the dragged item and the target, so both can write to the same
    /// list.
    /// </summary>
    private sealed class Partner(Action<string> tell)
        : SceneComponent, IOnBeginDragHandler, IOnEndDragHandler, IOnPointerEnterHandler, IOnPointerExitHandler, IOnDropHandler
    {
        public void OnBeginDrag(UIDragItem_Custom dragItem) => tell("begin");

        public void OnEndDragSucceeded(UIDragItem_Custom dragItem) => tell("succeeded");

        public void OnEndDragFailed(UIDragItem_Custom dragItem) => tell("failed");

        public void OnPointerEnter(UIDragItem_Custom dragItem) => tell("enter");

        public void OnPointerExit(UIDragItem_Custom dragItem) => tell("exit");

        public void OnDrop(UIDragItem_Custom dragItem) => tell("drop");
    }
}
