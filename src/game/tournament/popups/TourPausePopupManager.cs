/// <summary>Holds a duel or a challenge level, and offers the sound switch and the way out.</summary>
public sealed class TourPausePopupManager : PopupBase
{
    private const int LowestQuestionLayer = 2;
    private const string QuitQuestion = "All unsaved progress will be lost. Are you sure you want to quit?";

    public required SpriteView musicBtn;

    private TourPausePopupData popupData = null!;

    public void Init(TourPausePopupData data)
    {
        popupData = data;
        EssentialInit(data, true);
        // The switch may have been changed since the icon was built, so it is drawn afresh at each
        // Init.
        UpdateMusicButton();
    }

    public void OnResumeButtonClicked() => ClosePopup();

    public void OnMusicButtonClicked() => SoundSwitch.Toggle(musicBtn);

    public void OnQuitButtonClicked()
    {
        // The question lies one layer above this popup, but never below layer 2: priority 0 gives
        // 2, and priority 4 gives 5.
        int layer = Math.Max(LowestQuestionLayer, popupData.layerZPriority + 1);
        // The pause popup stays open beneath the question; leaving is handed over as the
        // LeaveForHome callback.
        Service.Get<SignalManager>().openDialogFragmentPopupSignal.Dispatch(new DialogFragmentPopupData(
            layer, "QUIT", QuitQuestion, "RESUME", null, TournamentSceneInit.LeaveForHome, "QUIT", CharacterFaceMood.Telling));
    }

    public void UpdateMusicButton() => SoundSwitch.Show(musicBtn);
}
