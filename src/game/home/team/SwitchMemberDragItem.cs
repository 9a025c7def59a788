/// <summary>A creature that can be dragged between the team's slots, and knows which one it will be saved into.</summary>
public sealed class SwitchMemberDragItem : SceneComponent, IOnBeginDragHandler, IOnEndDragHandler
{
    public const int OutsideTeam = -1;
    public const float SnapBackSeconds = 0.1f;

    private const float LiftDepth = 2;
    private const float WobbleDegrees = 1;
    private const float WobbleSeconds = 0.1f;

    public required ZbtIconManager icon;

    /// <summary>The candidate has none.</summary>
    public SwitchMemberSlot? linkedSlot;

    public int memberPos;
    public int zbtId;

    private Vector3 returnPos;
    private SwitchMemberManager switchMemberManager = null!;
    private Tween? move;

    public void Init(int id, int memberPos, Vector3 returnPos, SwitchMemberManager popup)
    {
        (zbtId, this.memberPos, this.returnPos, switchMemberManager) = (id, memberPos, returnPos, popup);
        icon.TurnOffAllComponent();
        if (id > 0)
            icon.ShowProgressOf(id);
        Object.KillTweens();
        Object.Rotation = 0;
        if (IsMember())
            Object.RotateTo(WobbleDegrees, WobbleSeconds).Yoyo();
    }

    /// <summary>On its way to its place after a drop, or back to it after a drop that missed.</summary>
    public bool IsGliding => move is { IsActive: true };

    public bool IsMember() => memberPos >= 0;

    public void OnIconClicked()
    {
        if (switchMemberManager.addNewMonsterToTeamFlag && Service.Get<DatabaseCenter>().extraMonsterInfos[zbtId].isInTeam)
            switchMemberManager.OnClickTeamMemberToSwap(this);
    }

    public void OnBeginDrag(UIDragItem_Custom dragItem)
    {
        move?.Kill();
        // It may have changed places since the popup opened.
        dragItem.SetOriginPosition(returnPos);
        Object.Position = Object.Position.WithZ(returnPos.Z - LiftDepth);
        ShowSlotEmpty(true);
    }

    public void OnEndDragFailed(UIDragItem_Custom dragItem)
    {
        MoveBackToReturnPos(SnapBackSeconds);
        ShowSlotEmpty(false);
    }

    /// <summary>The slot that takes the drop does the work.</summary>
    public void OnEndDragSucceeded(UIDragItem_Custom dragItem) { }

    public void TradePlacesWith(SwitchMemberDragItem other, float moveSeconds)
    {
        (returnPos, other.returnPos) = (other.returnPos, returnPos);
        (memberPos, other.memberPos) = (other.memberPos, memberPos);
        MoveBackToReturnPos(moveSeconds);
        other.MoveBackToReturnPos(moveSeconds);
    }

    public void MoveBackToReturnPos(float duration)
    {
        if (zbtId <= 0)
            ShowSlotEmpty(true);
        move?.Kill();
        move = Object.MoveTo(returnPos, duration).OnComplete(() => ShowSlotEmpty(zbtId <= 0));
    }

    private void ShowSlotEmpty(bool isEmpty) => linkedSlot?.emptyPos.SetActive(isEmpty);
}
