/// <summary>One battle item with its quantity, and a button that uses one or offers more.</summary>
public sealed class ItemInUseItemPopup : SceneComponent
{
    public required TextView quantityText;
    public required ButtonView useButton;
    public required SpriteView itemIcon;
    public required BouncingEffect bouncingEffect;

    private UseItemPopupManager popup = null!;
    private int itemIndex;
    /// <summary>
    /// The stock as of the last Init, by which the button decides between using and buying.
    /// </summary>
    private int quantity;

    private TextView useText => useButton.Label;

    /// <summary>
    /// Runs again after each change of quantity, through UseItemPopupManager.UpdateItems, so it has
    /// to set both the owned and the empty look in full.
    /// </summary>
    public void Init(int itemIndex, UseItemPopupManager popup)
    {
        (this.itemIndex, this.popup) = (itemIndex, popup);
        quantity = GameTools.GetItemQuantity(itemIndex);
        bool isOwned = quantity > 0;
        quantityText.Text = $"x{quantity}";
        bouncingEffect.IsEnabled = isOwned;
        itemIcon.ShowLocked(!isOwned);
        useText.Text = isOwned ? "USE" : "BUY";
        useButton.SetTone(isOwned ? Tone.Green : Tone.Gold);
    }

    public void OnUseButtonClicked()
    {
        if (quantity <= 0)
        {
            // The shop opens one layer above this popup, which stays open beneath it.
            var shop = new BuyItemPopupData(popup.popupData.layerZPriority + 1);
            Service.Get<SignalManager>().openBuyItemPopupSignal.Dispatch(shop);
            return;
        }

        // The item is taken and journalled before its skill runs. The event refreshes the rows
        // while the popup still listens; OnUseItemClicked then closes it and uses the item.
        GameTools.AddItemQuantity(itemIndex, -1);
        GoodsJournal.Bought(ItemSkills.UseOf(itemIndex), [new RewardData(RewardType.Item, 1, itemIndex)], PurchaseDelivery.Play);
        Service.Get<GameEventCenter>().Trigger(GameEventType.ItemQuantityChange);
        popup.OnUseItemClicked(itemIndex);
    }
}
