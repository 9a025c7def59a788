/// <summary>Opens the popup that hands over rewards in balls.</summary>
public sealed class OpenBundleAndAdRewardPopupCmd : Command
{
    [Inject] public required BundleAndAddRewardPopupData popupData { get; init; }

    public override void Execute() =>
        ObjectPool.Spawn<BundleAndAdRewardPopupManager>("UIPrefab/BundleAndAdRewardPopup")?.Init(popupData);
}
