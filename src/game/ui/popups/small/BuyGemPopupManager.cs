/// <summary>The gem packs, under a title that counts down the gems still missing for a purchase.</summary>
public sealed class BuyGemPopupManager : PopupBase
{
    public required GemSectionScrollElement gemSection;
    public required TextView titleText;

    private BuyGemPopupData popupData = null!;

    public void Init(BuyGemPopupData data)
    {
        // Comes first because it sets the subscriberId that the subscription below needs. The hold
        // it places on taps looks at IsArriving from the next frame on, and so covers the drop
        // started after it as well.
        EssentialInit(data, true);
        SpawnPopupEffect();
        popupData = data;
        gemSection.Init();
        ShowMissing(data.missingQuantity);
        Events.Subscribe(GameEventType.GemQuantityChanged, new UISubscriberData(subscriberId, OnGemQuantityChanged));
    }

    public void OnBackgroundClicked() => ClosePopup();

    protected override void OnClosing() => Events.Unsubscribe(subscriberId, GameEventType.GemQuantityChanged);

    /// <summary>
    /// With 50 gems required, owning 30 shows 20, and owning 60 shows 0 rather than -10.
    /// </summary>
    private void OnGemQuantityChanged() => ShowMissing(Math.Max(0, popupData.requiredGem - GameTools.GetGem()));

    private void ShowMissing(int gems) => titleText.Text = string.Format(GameTools.GetLocalization("MISSING_GEM"), gems);
}
