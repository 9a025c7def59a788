/// <summary>Lets the player use a battle item or buy more, by choice or as a last chance.</summary>
public sealed class UseItemPopupManager : PopupBase
{
    /// <summary>By item index.</summary>
    public required List<ItemInUseItemPopup> itemList;
    public required TextView titleText;
    public required TextView resumeBtnText;
    public UseItemPopupData popupData = null!;

    private int subscribeId;

    public void Init(UseItemPopupData data)
    {
        popupData = data;
        EssentialInit(data, true);
        Audio.Play("sfx_skill_ready");
        (titleText.Text, resumeBtnText.Text) =
            data.emergencyFlag ? ("EMERGENCY!!!", "NOPE, I WILL LOSE :(") : ("ITEMS", "RESUME");
        UpdateItems();

        subscribeId = GameTools.popup_subscribeId;
        Events.Subscribe(GameEventType.ItemQuantityChange, new UISubscriberData(subscribeId, UpdateItems));
        // A strike of the very step that made the offer can still end the run, and an item would then be wasted.
        Events.Subscribe(GameEventType.PlaySceneGameover, new UISubscriberData(subscribeId, ClosePopup));
    }

    public void UpdateItems()
    {
        for (int item = 0; item < itemList.Count; item++)
            itemList[item].Init(item, this);
    }

    public void OnUseItemClicked(int itemIndex)
    {
        ClosePopup();
        ItemSkills.Use(itemIndex);
    }

    public void OnResumeBtnClicked() => ClosePopup();

    protected override void OnClosing()
    {
        Events.Unsubscribe(subscribeId, GameEventType.ItemQuantityChange);
        Events.Unsubscribe(subscribeId, GameEventType.PlaySceneGameover);
        GameTools.UseItemPopupFlag = false;
    }
}
