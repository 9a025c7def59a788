/// <summary>Brings out the opponent's next creature.</summary>
public sealed class DialogState_OpponentSendOut(TourDialogPopupManager popup) : DialogState(popup, seconds: 2)
{
    public override void Init()
    {
        SendOutNext(Enemy);
        Say($"THE OPPONENT PICKS {NameOf(Enemy)}");
    }
}
