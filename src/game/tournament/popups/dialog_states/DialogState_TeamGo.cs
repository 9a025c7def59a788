/// <summary>Brings out the player's next creature.</summary>
public sealed class DialogState_TeamGo(TourDialogPopupManager popup) : DialogState(popup, seconds: 2)
{
    public override void Init()
    {
        SendOutNext(Team);
        Say($"{NameOf(Team)} STEPS UP!");
    }
}
