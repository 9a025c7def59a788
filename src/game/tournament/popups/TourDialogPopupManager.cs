/// <summary>Narrates creatures entering and leaving a duel while it swaps them on the field, then closes itself.</summary>
public sealed class TourDialogPopupManager : PopupBase
{
    public required TeleTypeDialog dialogText;

    private TournamentSequence dialogStateMachine = new();

    public TourDialogPopupData popupData { get; private set; } = null!;

    private bool closedPopup => !IsOpen;

    public void Init(TourDialogPopupData data)
    {
        popupData = data;
        EssentialInit(data, true);

        // No turn outlasts a dialog, and its shots and its warning would show through the words.
        data.tournamentData.ClearRing();
        dialogStateMachine = new TournamentSequence([.. data.tourDialogParts.Select(StateOf).OfType<TournamentState>()]);
        dialogStateMachine.Init();
    }

    protected override void OnFrame()
    {
        if (!closedPopup && !dialogStateMachine.OnUpdate(Clock.DeltaTime))
            ClosePopup();
    }

    private DialogState? StateOf(TourDialogPart part) => part switch
    {
        TourDialogPart.MonsterFaint => new DialogState_MonsterFaint(this),
        TourDialogPart.OpponentSendOut => new DialogState_OpponentSendOut(this),
        TourDialogPart.TeamComeback => new DialogState_TeamComeback(this),
        TourDialogPart.TeamGo => new DialogState_TeamGo(this),
        _ => null,
    };
}
