using game.main;

namespace Zorbit.Tests;

/// <summary>A test of a piece of the interface, on a bare stage.</summary>
public abstract class UiTest : GameTest
{
    protected static SignalManager Signals => Service.Get<SignalManager>();

    protected static GameEventCenter Events => Service.Get<GameEventCenter>();

    /// <summary>Fills up with these plain events as they are raised.</summary>
    protected static List<GameEventType> Record(params GameEventType[] kinds)
    {
        var raised = new List<GameEventType>();
        foreach (var kind in kinds)
            Events.Subscribe(kind, new UISubscriberData(GameTools.popup_subscribeId, () => raised.Add(kind)));
        return raised;
    }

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
