/// <summary>The popup in which members swap places, or a newcomer takes one. The team is saved when it closes.</summary>
public sealed class SwitchMemberManager : PopupBase
{
    private const float TapSwapSeconds = 0.3f;
    private const float PauseBeforeClosing = 0.2f;

    /// <summary>
    /// Without a candidate the text moves from y -0.5 to 3.5, just above the panel, and the button
    /// from -4.7 to -1.7, just below it, closing the gap where the stand would be.
    /// </summary>
    private static readonly Vector3 RearrangeTextShift = new(0, 4, 0);
    private static readonly Vector3 RearrangeButtonShift = new(0, 3, 0);

    /// <summary>One for each slot, and last the candidate.</summary>
    public required SwitchMemberDragItem[] dragItems;

    public required SwitchMemberSlot[] slots;
    public required TextView instructionText;
    public required SceneObject resumeBtn;

    /// <summary>What the candidate stands on.</summary>
    public required SceneObject candidateStand;

    /// <summary>
    /// Set by a drop on another slot or by ReplaceWithCandidate, and cleared at each opening.
    /// TurnOffPopup writes the team only when it is set.
    /// </summary>
    public bool posChangedFlag;
    public bool addNewMonsterToTeamFlag;

    private SwitchMemberDataPackage switchMemberData = null!;
    private Vector3[] originalDragItemLocalPos = [];
    /// <summary>
    /// Despite its name, this holds the resting place of the instruction text, used as it is when a
    /// newcomer is offered.
    /// </summary>
    private Vector3 originalLocalNewMonsterPos;
    private Vector3 originalBtnPos;
    private bool isInitedObjectPosition;
    /// <summary>
    /// Makes closing happen once per opening. InitSwitchMemberPopup clears it, so the same popup
    /// can be shown again.
    /// </summary>
    private bool isTurningOff;

    private SwitchMemberDragItem Candidate => dragItems[^1];

    private Vector3 originalLocalSwitchTextPos => originalLocalNewMonsterPos + RearrangeTextShift;

    public static bool IsSlotLocked(int slot) => GameTools.IsTeamSlotLocked(slot);

    /// <summary>
    /// InitObjectPosition has to run before the items are set up: each Init is passed the item's
    /// present position, which after an earlier swap would be the wrong place. The loop covers the
    /// slots only, since SetupCandidate has already prepared the extra item.
    /// </summary>
    public void InitSwitchMemberPopup(SwitchMemberDataPackage data)
    {
        (switchMemberData, isTurningOff) = (data, false);
        EssentialInit(data, false);
        InitObjectPosition();
        SetupCandidate();

        int[] team = GameTools.GetMyTeamMember();
        for (int i = 0; i < slots.Length; i++)
        {
            dragItems[i].Init(team[i], i, dragItems[i].Object.Position, this);
            // An item is shown only for an open slot with a creature in it. Otherwise the slot's
            // own padlock or empty sign is seen.
            dragItems[i].SetActive(!IsSlotLocked(i) && team[i] > 0);
            slots[i].Init(IsSlotLocked(i), team[i] <= 0, GameTools.GetTeamSlotPrice(i));
        }
    }

    public void OnBackgroundClicked() => TurnOffPopup(0);

    public void OnClickTeamMemberToSwap(SwitchMemberDragItem member) => ReplaceWithCandidate(member, TapSwapSeconds);

    /// <summary>The candidate and a member, or an empty place, trade places; that ends the popup.</summary>
    public void ReplaceWithCandidate(SwitchMemberDragItem member, float moveSeconds)
    {
        // TurnOffPopup saves at once, while the icons are still moving, so TradePlacesWith must
        // have updated each memberPos by the time it returns. A tap closes the popup after 0.3 +
        // 0.2 = 0.5 seconds.
        Candidate.TradePlacesWith(member, moveSeconds);
        posChangedFlag = true;
        TurnOffPopup(moveSeconds + PauseBeforeClosing);
    }

    public void TurnOffPopup(float delay)
    {
        // A second tap on a way out during the delay must not save again or start another closing
        // routine.
        if (isTurningOff)
            return;
        isTurningOff = Object.IgnoresTaps = true;
        // The save comes before the wait, so it does not depend on the closing animation.
        if (posChangedFlag)
            SaveTeam();
        StartRoutine(CloseAfter(delay));
    }

    private void InitObjectPosition()
    {
        // The layout's positions are recorded on the first opening only. Recorded later, they
        // would include the shifts and swaps of earlier openings.
        if (!isInitedObjectPosition)
        {
            isInitedObjectPosition = true;
            originalDragItemLocalPos = [.. dragItems.Select(item => item.Object.LocalPosition)];
            (originalLocalNewMonsterPos, originalBtnPos) = (instructionText.Object.LocalPosition, resumeBtn.LocalPosition);
        }
        for (int i = 0; i < dragItems.Length; i++)
            dragItems[i].Object.LocalPosition = originalDragItemLocalPos[i];
        for (int i = 0; i < slots.Length; i++)
        {
            // Drops exchange the links between slots and items, so every opening pairs them afresh
            // by index. The candidate gets no slot here, and OnDrop recognises it by that.
            slots[i].Link(dragItems[i]);
            slots[i].switchMemberManager = this;
        }
        posChangedFlag = false;
    }

    private void SetupCandidate()
    {
        bool isAdding = addNewMonsterToTeamFlag = switchMemberData.candidateId > 0;
        // The candidate is set up even when candidateId is 0 or less, but then it and its stand
        // are hidden and the popup only rearranges members.
        Candidate.Init(switchMemberData.candidateId, SwitchMemberDragItem.OutsideTeam, Candidate.Object.Position, this);
        Candidate.SetActive(isAdding);
        candidateStand.SetActive(isAdding);
        instructionText.Text = GameTools.GetLocalization(isAdding ? "SWITCH_MONSTER_TEXT" : "SWITCH_MEMBER_POS");
        instructionText.Object.LocalPosition = isAdding ? originalLocalNewMonsterPos : originalLocalSwitchTextPos;
        resumeBtn.LocalPosition = isAdding ? originalBtnPos : originalBtnPos + RearrangeButtonShift;
    }

    /// <summary>Moved slots are emptied first: a creature held by two slots at once would be refused by the next read.</summary>
    private void SaveTeam()
    {
        var members = dragItems.Where(item => item.IsMember()).ToList();
        int[] saved = GameTools.GetMyTeamMember();
        // Say slots 0 and 1 hold 5 and 8 and these are swapped. Both slots differ from the save,
        // so both are set to 0, and then the next loop writes 8 and 5. The memberPos of every item
        // let through must be a valid index into saved.
        foreach (var item in members.Where(item => saved[item.memberPos] != item.zbtId))
            GameTools.UpdateMyTeamMember(item.memberPos, 0);
        foreach (var item in members)
            GameTools.UpdateMyTeamMember(item.memberPos, item.zbtId);
        // TeamTabManager listens for this event and redraws the deck and the collection.
        Events.Trigger(GameEventType.ChangeTeamMember);
    }

    private IEnumerator<Wait> CloseAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        ClosePopup();
    }
}
