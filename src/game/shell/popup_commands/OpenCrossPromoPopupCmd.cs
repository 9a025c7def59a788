/// <summary>Opens the cross-promotion offer.</summary>
public sealed class OpenCrossPromoPopupCmd : Command
{
    [Inject] public required PopupBaseData popupData { get; init; }

    /// <summary>
    /// When the pool returns null, the command ends quietly and Init is not called.
    /// </summary>
    public override void Execute() =>
        ObjectPool.Spawn<CrossPromotionPopupManager>("UIPrefab/CrossPromotionPopup")?.Init(popupData);
}
