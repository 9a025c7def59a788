/// <summary>One line of the duel's dialog, which stays for a fixed time.</summary>
public abstract class DialogState(TourDialogPopupManager popup, float seconds) : TournamentState
{
    private const string TeamColor = "#1f8fd6";
    private const string EnemyColor = "#e03a55";

    protected readonly TourDialogPopupManager popup = popup;
    protected float countdown = seconds;

    protected Entity Team => popup.popupData.teamEntity;

    protected Entity Enemy => popup.popupData.enemyEntity;

    /// <summary>
    /// Takes the time off first and then tells whether any is left: a line of 1 s with frames of
    /// 0.4 s returns true, true, then false.
    /// </summary>
    public override bool OnUpdate(float dt) => (countdown -= dt) > 0;

    /// <summary>
    /// Whichever side lacks the team's tag gets the enemy colour.
    /// </summary>
    protected static string NameOf(Entity side) =>
        $"<color={(side.Tag == GameTools.TourTeamTag ? TeamColor : EnemyColor)}>"
        + $"{side.Duellist().monsterData.monsterConfigData.Displayname}</color>";

    /// <summary>
    /// Needs nextMonsterData set beforehand, for the player by the pick in
    /// ChangeMonsterPopupManger. The data is loaded before the summoning tween starts.
    /// </summary>
    protected static void SendOutNext(Entity side)
    {
        side.Duellist().nextMonsterData!.LoadData(side);
        side.DuelView().SummonNewMonsterTween();
    }

    protected static void SaveHitPoints(Entity side) => side.Duellist().monsterData.SaveData(side);

    protected void Say(string line) => popup.dialogText.Init(line);
}
