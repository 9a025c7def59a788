/// <summary>A place in the team onto which a creature can be dropped, unless it is still locked.</summary>
public sealed class SwitchMemberSlot : SceneComponent, IOnPointerEnterHandler, IOnPointerExitHandler, IOnDropHandler
{
    public required TouchItem boxCollider;
    public required SceneObject lockedPos;
    public required TextView unlockAreaText;
    public required SceneObject emptyPos;
    public SwitchMemberManager switchMemberManager = null!;
    public float iconMoveDuration = 0.3f;

    /// <summary>
    /// The item that now belongs to this slot. Link keeps it and the item's linkedSlot in
    /// agreement, so change neither alone.
    /// </summary>
    private SwitchMemberDragItem linkedDragItem = null!;

    public void Init(bool isLocked, bool isEmptyPos, int unlockPrice)
    {
        boxCollider.Enabled = !isLocked;
        unlockAreaText.Text = $"{unlockPrice} <sprite=0>";
        lockedPos.SetActive(isLocked);
        // The padlock takes precedence: a slot that is both locked and empty shows no plus sign.
        emptyPos.SetActive(isEmptyPos && !isLocked);
    }

    public void Link(SwitchMemberDragItem item) => (linkedDragItem, item.linkedSlot) = (item, this);

    public void OnPointerEnter(UIDragItem_Custom dragItem) { }

    public void OnPointerExit(UIDragItem_Custom dragItem) { }

    /// <summary>
    /// Three cases: an item dropped on its own slot returns, a member from another slot swaps, and
    /// an item without a slot is the candidate, whose arrival ends the popup.
    /// </summary>
    public void OnDrop(UIDragItem_Custom dragItem)
    {
        var (dropped, resident) = (dragItem.Object.Get<SwitchMemberDragItem>(), linkedDragItem);
        if (dropped == resident)
        {
            dropped.MoveBackToReturnPos(SwitchMemberDragItem.SnapBackSeconds);
        }
        else if (dropped.linkedSlot is { } vacated)
        {
            // The vacated slot was read before either link changes. If A from slot 0 lands on slot
            // 2, which holds C, slot 0 is linked to C and slot 2 to A before the two items trade
            // places.
            switchMemberManager.posChangedFlag = true;
            vacated.Link(resident);
            Link(dropped);
            dropped.TradePlacesWith(resident, iconMoveDuration);
        }
        else
        {
            switchMemberManager.ReplaceWithCandidate(resident, iconMoveDuration);
        }
    }
}
