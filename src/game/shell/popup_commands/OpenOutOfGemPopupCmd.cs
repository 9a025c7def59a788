/// <summary>Opens the dialog that leads a player who is short of gems to the shop.</summary>
public sealed class OpenOutOfGemPopupCmd : Command
{
    [Inject] public required OutOfGemPopupData data { get; init; }

    public override void Execute()
    {
        var dialog = new DialogFragmentPopupData(
            data.layerZPriority,
            titleText: "Out of gem!",
            contentText: "NOT ENOUGH GEM! VISIT SHOP TO GET SOME MORE?",
            confirmText: "OK",
            confirmMethod: GoToGemShop,
            closeMethod: null,
            cancelText: null,
            CharacterFaceMood.Telling);
        ObjectPool.Spawn<DialogFragmentPopupManager>("UIPrefab/DialogFragmentPopup")?.Init(dialog);
    }

    private static void GoToGemShop() => Service.Get<GemBarManager>().OnAddGemIconClicked();
}
