/// <summary>Tells the player, each time the save starts to fail, that progress is not being kept, and where.</summary>
public sealed class UnsavedProgressNotice : SceneComponent
{
    private const int NotShown = -1;

    private bool isHeard;
    private int shownInLoad = NotShown;

    /// <summary>The nearest of the popup layers, so that no other popup hides the notice.</summary>
    private static int NoticeLayer => GameTools.levelDesignData.popupUILayerZ.Length - 1;

    protected override void OnCreated() => RunService.TryKeep(this);

    protected override void OnLateFrame()
    {
        if (Store.UnwritablePlace is not { } place)
        {
            (isHeard, shownInLoad) = (false, NotShown);
            return;
        }

        // A scene load takes its popups with it, so a notice that was not read is shown again in the next scene. The
        // loading scene lasts too short a time to read one.
        if (isHeard || shownInLoad == Scenes.LoadCount || Scenes.CurrentName == SceneNames.Loading)
            return;
        shownInLoad = Scenes.LoadCount;
        Service.Get<SignalManager>().openDialogFragmentPopupSignal.Dispatch(new DialogFragmentPopupData(
            NoticeLayer, "NOT SAVED", Message(place), "OK", Heard, Heard, cancelText: null, CharacterFaceMood.Telling));
    }

    private static string Message(string place) =>
        $"Your progress is not being saved, because the game cannot write to\n{place}\n"
        + "Until it can, what you do is lost when you close the game.";

    private void Heard() => isHeard = true;
}
