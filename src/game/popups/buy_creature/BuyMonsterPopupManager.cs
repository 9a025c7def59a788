/// <summary>Sells the candies of one of the shop's creatures, one a tap, at a price that rises with each.</summary>
public sealed class BuyMonsterPopupManager : PopupBase
{
    private const float CandyLead = 2;

    public required MonsterIncrementEffect incrementEffect;
    public required MonsterInfoIconSection monsterInfo;
    public required SceneObject startFlyingTransform;
    public required SpriteView monsterIconOnBtn;
    public required TextView buyDescText;
    public required TextView priceText;

    private BuyMonsterPackageData buyMonsterPackageData = null!;
    /// <summary>
    /// A count despite its name: the candies bought since the popup opened. OnClosing reports it.
    /// </summary>
    private int boughtMonsterFlag;
    private int monsterStar;

    /// <summary>
    /// Worked out anew at each read from the creature's tier and the slot's purchases, so it
    /// changes as soon as a purchase is counted.
    /// </summary>
    private int Price => GameTools.GetMonsterPrice(buyMonsterPackageData.tier, buyMonsterPackageData.slot);

    public void Init(BuyMonsterPackageData data)
    {
        buyMonsterPackageData = data;
        EssentialInit(data, true);
        (monsterStar, boughtMonsterFlag) = (GameTools.GetTierStar(data.tier), 0);

        monsterInfo.Init(data.zbtId, enableProgressText: true, enableCaughtInfo: true);
        incrementEffect.Init(data.zbtId);
        // When the effect shows its count, the header is refreshed with it.
        incrementEffect.countShown = monsterInfo.UpdateData;
        monsterIconOnBtn.SpriteName = $"creatures/{data.zbtId}";
        buyDescText.Text = $"Buy 1 {Service.Get<DatabaseCenter>().monsterDataDictionary[data.zbtId].Displayname}";
        ShowPrice();
        SpawnPopupEffect();
    }

    public void OnClickBuy()
    {
        BuyMonsterPackageData data = buyMonsterPackageData;
        // Kept in a local, so that the payment and the journal use the same amount; Price itself
        // moves on once the purchase is counted below.
        int price = Price;
        // A payment that fails ends the purchase here, before anything is journalled, granted or
        // counted.
        if (!GemPayment.TryPay(price, data.layerZPriority + 1))
            return;
        GoodsJournal.Bought($"a candy of {data.zbtId}", [GoodsJournal.GemsOf(price)], PurchaseDelivery.Goods,
            [new RewardData(RewardType.Monster, 1, data.zbtId)]);

        Sequence? flight = incrementEffect.CreateFlyingObject(
            startFlyingTransform.Position - Vector3.UnitZ * CandyLead, 1, enableQuantityText: false, databaseUpdated: true)
            .flySequence;
        // Further taps are held while the candy flies; without a flight the condition is false and
        // nothing is held.
        HoldTapsWhile(() => flight is { IsActive: true });
        GameTools.AddCandies(data.zbtId, 1);
        GameTools.AddMonsterShopBuyCount(data.slot);
        // Has to follow AddMonsterShopBuyCount, or the button would still show the price just
        // paid.
        ShowPrice();
        boughtMonsterFlag++;
        StorePurchaser.Instance.AnalyticBuyMonster(monsterStar);
    }

    public void OnClickClosePopup() => ClosePopup();

    protected override void OnClosing()
    {
        incrementEffect.OnClosePopup();
        // Without a purchase nothing is announced. After three, the team event fires once and the
        // achievement receives 3.
        if (boughtMonsterFlag == 0)
            return;
        Events.Trigger(GameEventType.ChangeTeamMember);
        Service.Get<IGameServiceManager>().TriggerAchievementBuyMonster(boughtMonsterFlag);
    }

    private void ShowPrice() => GemPayment.ShowPrice(priceText, Price);
}
