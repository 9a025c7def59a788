/// <summary>Shows how many of each battle item the player has, and opens the popup for using one.</summary>
public sealed class UseItemBar : SceneComponent
{
    public const int BattleItemCount = 3;

    private const int PopupLayer = 1;

    /// <summary>By item index.</summary>
    public required List<TextView> itemQuantities;

    public void OnItemQuantityChanged()
    {
        for (int item = 0; item < itemQuantities.Count; item++)
            itemQuantities[item].Text = GameTools.GetItemQuantity(item).ToString();
    }

    public void OnItemBarClicked() =>
        Service.Get<SignalManager>().openUseItemPopupSignal.Dispatch(new UseItemPopupData(emergencyFlag: false, PopupLayer));

    protected override void OnStarted()
    {
        OnItemQuantityChanged();
        Service.Get<GameEventCenter>().Subscribe(
            GameEventType.ItemQuantityChange, new UISubscriberData(GameTools.popup_subscribeId, OnItemQuantityChanged));
    }
}
