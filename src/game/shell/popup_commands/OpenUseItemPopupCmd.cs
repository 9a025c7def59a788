/// <summary>Opens the choice of battle items, unless it is open already.</summary>
public sealed class OpenUseItemPopupCmd : Command
{
    [Inject] public required UseItemPopupData popupData { get; init; }

    public override void Execute()
    {
        if (GameTools.UseItemPopupFlag)
            return;

        GameTools.UseItemPopupFlag = true;
        ObjectPool.Spawn<UseItemPopupManager>("UIPrefab/UseItemPopup")?.Init(popupData);
    }
}
