/// <summary>Calls the player's creature back into its ball, with the hit points that it has left.</summary>
public sealed class DialogState_TeamComeback(TourDialogPopupManager popup) : DialogState(popup, seconds: 1.5f)
{
    public override void Init()
    {
        SaveHitPoints(Team);
        Team.DuelView().TakeBackMonsterTween();
        Say($"{NameOf(Team)} STEPS BACK");
    }
}
