/*
 * Shows the player's team and the opponent, records which creature is picked and turns the
 * confirmed choice into dialog parts for the duel. Init fills the cards and preselects one; each
 * card reports its slot to OnTeamParticipantClicked, which stores the pick on the team's duellist.
 * The buttons then compare the pick with the creature on the field and ask
 * TournamentSelfStateSystem for a dialog, with a flag for either a new pair or a change by choice.
 * What is offered depends on which side is beaten.
 */
using static TourDialogPart;

/// <summary>Lets the player pick who fights next: at will, or after either side's creature has fallen.</summary>
public sealed class ChangeMonsterPopupManger : PopupBase
{
    /// <summary>
    /// Stands in for the original creature after a faint, so that whichever creature is picked
    /// counts as a swap.
    /// </summary>
    private const int Nobody = -1;

    public required SpriteView enemySprite;
    public required TextView enemyName;
    public required ElementInfoManager enemyElement;
    public required TextView enemyTitleText;
    public required TextView teamTitleText;
    public required List<ParticipantBehavior> teamParticipant;
    public required SceneObject OneButtonObj;
    public required SceneObject TwoButtonObj;

    private ChangeMonsterPopupData popupData = null!;
    private int originalTeamMonsterId;
    private int focusedTeamMonsterId;

    private static TournamentSelfStateSystem Turns => Service.Get<TournamentSelfStateSystem>();

    private List<ParticipantMonsterData> Participants => popupData.tournamentData.teamParticipants;

    private int numOfTeamParticipants => Participants.Count;

    private TourMonsterComponent Team => popupData.teamEntity.Duellist();

    private bool IsTeamDown => popupData.teamEntity.IsBeaten();

    private bool IsEnemyDown => popupData.enemyEntity.IsBeaten();

    public void Init(ChangeMonsterPopupData data)
    {
        popupData = data;
        EssentialInit(data, true);
        // The cards must be filled before the preselection below, which reads the monsterId that
        // their Init stores.
        ShowCards();
        ShowOpponent();

        teamTitleText.Text = IsTeamDown ? "CHOOSE YOUR NEXT MONSTER" : "DO YOU WANT TO CHANGE YOUR MONSTER?";
        OneButtonObj.SetActive(IsTeamDown);
        TwoButtonObj.SetActive(!IsTeamDown);
        // Only a change by choice may be kept; one after a faint must be made.
        WayOut = IsTeamDown ? null : OnCancelBtnClicked;
        originalTeamMonsterId = IsTeamDown ? Nobody : Team.monsterData.MonsterId;
        // After a faint the first member still standing is preselected, otherwise the one on the
        // field. Either search gives -1 when it finds nothing, which would throw as an index, so
        // the team needs a member fit to fight.
        OnTeamParticipantClicked(
            IsTeamDown ? Participants.FindIndex(member => !member.IsFainted) : Participants.IndexOf(Team.monsterData));
    }

    public void OnTeamParticipantClicked(int slotIndex)
    {
        focusedTeamMonsterId = teamParticipant[slotIndex].monsterId;
        // The pick is written at each click, not on confirmation. The buttons only decide whether
        // a TeamGo part is asked for.
        Team.nextMonsterData = Participants[slotIndex];
        for (int i = 0; i < numOfTeamParticipants; i++)
            teamParticipant[i].SetFocus(i == slotIndex);
    }

    public void OnCancelBtnClicked()
    {
        // Keeping the creature after the opponent has fallen still starts a new pair, with only
        // the opponent's entry told. With both sides standing, the popup just closes.
        if (IsTeamDown || IsEnemyDown)
            StartNewPair(OpponentSendOut);
        ClosePopup();
    }

    /// <summary>The dialog opens before this popup closes, so that the turns stay held until it ends.</summary>
    public void OnChangeBtnClicked()
    {
        // Compared by creature id: picking the one already on the field is no swap, so CHANGE then
        // acts like KEEP.
        bool swaps = focusedTeamMonsterId != originalTeamMonsterId;
        if (IsEnemyDown)
        {
            // The fallen opponent is replaced first; the player's own exchange follows only for a
            // swap. This branch also covers both sides being down.
            StartNewPair(swaps ? [OpponentSendOut, TeamComeback, TeamGo] : [OpponentSendOut]);
        }
        else if (IsTeamDown)
        {
            StartNewPair(TeamGo);
        }
        else if (swaps)
        {
            Turns.OpenDialog(TeamComeback, TeamGo);
            // Marks a change made between two standing creatures, which sets no newBattlePairFlag.
            Turns.userManuallyChangeMonsterFlag = true;
        }

        ClosePopup();
    }

    private static void StartNewPair(params TourDialogPart[] parts)
    {
        Turns.OpenDialog(parts);
        Turns.newBattlePairFlag = true;
    }

    private void ShowCards()
    {
        foreach ((int i, ParticipantBehavior card) in teamParticipant.Index())
        {
            card.SetActive(i < numOfTeamParticipants);
            if (i >= numOfTeamParticipants)
                continue;

            ParticipantMonsterData member = Participants[i];
            bool isOnField = member == Team.monsterData;
            // The creature on the field has its current health on the entity, so that is read in
            // place of the participant's curHPData.
            int hitPoints = isOnField ? popupData.teamEntity.DuelHealth().GetHpWithoutShield() : member.curHPData;
            card.Init(member.MonsterId, i, OnTeamParticipantClicked);
            card.SetFainted(member.IsFainted);
            card.SetHealth(hitPoints, member.skillData.HP);
        }
    }

    private void ShowOpponent()
    {
        TourMonsterComponent opponent = popupData.enemyEntity.Duellist();
        // The next opponent is shown only when it alone has fallen, and nextMonsterData must be
        // set by then. If both are down, the beaten opponent stays on view.
        bool showsNext = IsEnemyDown && !IsTeamDown;
        ParticipantMonsterData shown = showsNext ? opponent.nextMonsterData! : opponent.monsterData;
        enemyTitleText.Text = showsNext ? "OPPONENT'S NEXT MONSTER" : "OPPONENT'S MONSTER";
        enemySprite.SpriteName = $"creatures/{shown.MonsterId}";
        enemyName.Text = shown.monsterConfigData.Displayname;
        enemyElement.Init(shown.monsterConfigData, isShortform: true);
    }
}
