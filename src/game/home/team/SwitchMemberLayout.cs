/*
 * Builds the popup in which the team is rearranged. One array of places sets both the slots and
 * the drag items, so an item and its slot share an index, and one extra item at the end stands at
 * the candidate's place. Build hands these pieces to a SwitchMemberManager, which later links them
 * by index and fills in the texts, prices and creatures that are left blank here.
 */
using static TeamSlotLayout;
using static Ui;

/// <summary>The team's four places on a panel, and under it the newcomer on a stand.</summary>
public static class SwitchMemberLayout
{
    private const float PanelY = 1.5f;
    private const float SlotY = PanelY + 0.28f;

    private static readonly Vector2 CandidatePlace = new(0, -2.2f);

    public static SceneObject Build()
    {
        Vector2[] places = [.. Enumerable.Range(0, GameTools.maxNumOfTeamMember).Select(slot => new Vector2(SlotX(slot), SlotY))];
        SwitchMemberSlot[] slots = [.. places.Select(place => Slot().At(place))];
        // The candidate has to come last, because the manager finds it as dragItems[^1] and pairs
        // the items before it with the slots.
        SwitchMemberDragItem[] items = [.. places.Append(CandidatePlace).Select(place => DragItem().At(place))];
        var instruction = Heading("", 0.36f).Within(8).At(0, -0.5f);
        var resume = Button("DONE").At(0, -4.7f);
        var stand = Sunburst(4, Theme.Gold.WithAlpha(0.7f)).At(CandidatePlace);
        var guide = Icon("guide_telling", 2.9f).Object.Breathing().At(2.95f, -6.1f);

        var popup = new SwitchMemberManager
        {
            dragItems = items,
            slots = slots,
            instructionText = instruction,
            resumeBtn = resume,
            candidateStand = stand,
        };
        resume.OnClick(popup.OnBackgroundClicked);
        var content = Group(
            CelebrationLayout.Sky(), guide, stand, Ribbon("LINE UP!", tone: Tone.Blue).At(0, 4.9f),
            Image("panel", DeckWidth, 3.1f).Tappable().At(0, PanelY), instruction, resume, Group([.. slots]), Group([.. items]));
        // The DONE button, WayOut and the callback given to ModalPopup all end in
        // OnBackgroundClicked, so each way of leaving saves a changed team.
        popup.WayOut = popup.OnBackgroundClicked;
        return ModalPopup(popup, content, popup.OnBackgroundClicked);
    }

    private static SwitchMemberSlot Slot()
    {
        var price = Heading("", 0.32f).Within(1.5f);
        var locked = Locked(price);
        var empty = Icon("slot_empty", IconSize).Colored(Theme.Purple).With(Icon("icon_plus", 0.6f));
        // The touch area is exactly one Pitch wide, so neighbouring slots meet without a gap or an
        // overlap.
        var area = Group(empty, locked).Sized(Pitch, 2.6f).Tappable();
        return area.Object.Add(
            new SwitchMemberSlot { boxCollider = area, lockedPos = locked, unlockAreaText = price, emptyPos = empty });
    }

    private static SwitchMemberDragItem DragItem()
    {
        var icon = ZbtIconLayout.Build(IconSize);
        // SwitchMemberSlot.OnDrop looks for this component on the object being dragged, so it must
        // sit on the object that is dragged.
        var item = icon.Object.Add(new SwitchMemberDragItem { icon = icon });
        icon.AsButton().OnClick(item.OnIconClicked);
        return item.Having(new UIDragItem_Custom());
    }
}
