namespace Zorbit.Tests;

/// <summary>A test of a piece of the interface, on a bare stage.</summary>
public abstract class UiTest : GameTest
{
    /// <summary>Says whether the open popups allow it.</summary>
    protected static bool RequestTabChange()
    {
        var request = new ChangeTabViewData();
        Events.Trigger(GameEventType.ChangeTabView, request);
        return request.allowToChange;
    }

    protected static void Ask(
        string text, Action? onConfirm = null, Action? onClose = null, string? cancel = "NO", int layer = 0) =>
        Signals.openDialogFragmentPopupSignal.Dispatch(new DialogFragmentPopupData(
            layer, "", text, "YES", () => onConfirm?.Invoke(), () => onClose?.Invoke(), cancel, CharacterFaceMood.Offer));
}
