/*
 * Builds the popup in which the player picks the next creature, and wires its clicks. Build
 * creates the views empty, hands them to a ChangeMonsterPopupManger and stacks them in one panel;
 * the manager's Init later fills in names, pictures and health. MemberCard makes a clickable card,
 * and Place sets it in a well that is there whether or not the card shows.
 */
using static Ui;

/// <summary>The opponent on a dark plate, over the list of the player's four places.</summary>
public static class ChangeMonsterPopupLayout
{
    /// <summary>
    /// The focus frame in MemberCard is 0.16 larger than the row both ways, so it stands out by
    /// 0.08 on each side.
    /// </summary>
    private const float RowWidth = 6.8f;
    private const float RowHeight = 1.62f;

    public static SceneObject Build()
    {
        // The buttons exist before the popup because its required members hold them; their clicks
        // are attached afterwards because the handlers are the popup's own methods.
        var (go, keep, change) = (Button("GO!", width: 4.2f), Button("KEEP", Tone.Blue), Button("CHANGE"));
        var popup = new ChangeMonsterPopupManger
        {
            enemySprite = Icon(null, 2.1f),
            enemyName = Heading("", 0.55f).Within(3.9f).AlignedLeft(),
            enemyElement = ElementInfoLayout.Short(),
            enemyTitleText = Heading("", 0.5f),
            teamTitleText = Label("", 0.36f).Within(RowWidth),
            teamParticipant = [.. Enumerable.Range(0, GameTools.maxNumOfTeamMember).Select(_ => MemberCard())],
            OneButtonObj = go,
            TwoButtonObj = Row(keep, change),
        };
        // GO and CHANGE share one handler, which tells the cases apart by who is beaten and
        // whether the choice differs.
        go.OnClick(popup.OnChangeBtnClicked);
        keep.OnClick(popup.OnCancelBtnClicked);
        change.OnClick(popup.OnChangeBtnClicked);

        var opponent = Image("panel_dark", RowWidth, 2.3f).With(
            Icon("glow", 2.3f).Colored(Theme.Red.WithAlpha(0.7f)).At(-2.1f, 0.05f),
            popup.enemySprite.At(-2.1f, 0.1f),
            popup.enemyName.At(-0.75f, 0.42f),
            popup.enemyElement.At(0.62f, -0.35f));
        var team = Column(0.12f, [.. popup.teamParticipant.Select(Place)]);
        // The single button and the pair share one place, and the manager's Init activates exactly
        // one of them.
        var buttons = Group(popup.OneButtonObj, popup.TwoButtonObj);
        var panel = TitledPanel(Ribbon(popup.enemyTitleText, 8.4f), opponent, popup.teamTitleText, team, buttons);
        return ModalPopup(popup, panel.At(0, -0.3f));
    }

    /// <summary>The well shows where a team has no creature.</summary>
    private static SceneObject Place(ParticipantBehavior card) =>
        Inset(RowWidth - 0.2f, RowHeight - 0.1f, Icon("slot_empty", 1).At(-2.45f, 0), card).Sized(RowWidth, RowHeight);

    private static ParticipantBehavior MemberCard()
    {
        var card = new ParticipantBehavior
        {
            monster = Icon(null, 1.35f).At(-2.45f, 0.06f),
            nameText = Label("", 0.42f).Within(4).AlignedLeft().At(-1.5f, 0.36f),
            elementInfo = ElementInfoLayout.Short().Scaled(0.85f).At(-0.33f, -0.25f),
            healthBar = Bar(2.1f, 0.46f, Theme.Green).At(2.05f, -0.25f),
            healthText = Heading("", 0.27f).Within(1.8f),
            chosenIndicator = Image("focus_frame", RowWidth + 0.16f, RowHeight + 0.16f)
                .With(Icon("icon_done", 0.62f).At(2.8f, 0.36f)),
        };
        var health = card.healthBar.With(card.healthText);
        var look = Card(RowWidth, RowHeight, card.chosenIndicator, card.monster, card.nameText, card.elementInfo, health);
        // The card is added to the pressable object itself, so the look, the click and the
        // behaviour belong to one object, apart from the well around it.
        return Pressable(look).OnClick(card.OnMonsterClicked).Object.Add(card);
    }
}
