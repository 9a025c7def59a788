/// <summary>The card of one creature on sale, with the player's candies of it and the price of one more.</summary>
public sealed class MonsterShopItemManager : SceneComponent
{
    private const float SparkleLead = 3;

    public required TextView monsterNameText;
    public required SpriteView tierBg;
    public required TextView tierText;
    public required SpriteView monsterIcon;
    public required SpriteView candyBarBackground;
    public required SpriteView candyBar;
    public required TextView gemPriceText;
    public required SceneObject newSticker;

    private int zbtId;
    private bool isCaught;
    private Tier tier;
    private int shopSlot;
    private bool isNotFirstInit;

    /// <summary>
    /// Runs again on the same card whenever the offer is refreshed, so it sets each visible part
    /// anew. The creature must be in the table, or the lookup throws; CreatureSelection checks
    /// saved lists for this.
    /// </summary>
    public void Init(int zbtId, int shopSlot)
    {
        MonsterDataData creature = Service.Get<DatabaseCenter>().monsterDataDictionary[zbtId];
        (this.zbtId, this.shopSlot, isCaught, tier) = (zbtId, shopSlot, GameTools.IsCaught(zbtId), creature.TIER);
        // Comes after the fields are set, since the handler it subscribes needs tier and shopSlot
        // to work out the price.
        FirstInit();

        monsterNameText.Text = creature.Displayname;
        tierBg.Color = candyBar.Color = GameTools.GetTierColor(tier);
        tierText.Text = GameTools.GetTierText(tier);
        monsterIcon.SpriteName = $"creatures/{zbtId}";
        candyBarBackground.Color = GameTools.GetTierBackgroundColor(tier);
        // A creature not yet caught shows an empty ring, whatever candies are recorded for it.
        candyBar.RadialFill = isCaught ? CandyProgress() : 0;
        newSticker.SetActive(!isCaught);
        gemPriceText.Text = $"{GetPrice()}<sprite=0>";
        // Colours the price for the present number of gems, without waiting for the next change.
        OnGemQuantityChanged();
    }

    /// <summary>
    /// Asked for afresh each time rather than stored, and it depends on the slot as well as the
    /// tier.
    /// </summary>
    public int GetPrice() => GameTools.GetMonsterPrice(tier, shopSlot);

    public void OnGemQuantityChanged() => gemPriceText.Color = GameTools.GetPriceTextColor(GetPrice(), Color.White);

    public void OnClickBuy() =>
        Service.Get<SignalManager>().openBuyMonsterPopupSignal.Dispatch(new BuyMonsterPackageData(zbtId, shopSlot, 0));

    /// <summary>
    /// Takes x and y from the icon but a depth 3 less than the card's.
    /// </summary>
    public void HighlightNewItem() => GameTools.levelDesignData.SkillButtonRecoverEffect.Spawn(
        monsterIcon.Object.Position.WithZ(Object.Position.Z - SparkleLead));

    private void FirstInit()
    {
        // Without this guard each refresh of the card would subscribe the handler once more.
        if (isNotFirstInit)
            return;
        isNotFirstInit = true;
        Service.Get<GameEventCenter>().Subscribe(
            GameEventType.GemQuantityChanged, new UISubscriberData(GameTools.popup_subscribeId, OnGemQuantityChanged));
    }

    private float CandyProgress()
    {
        SkillConfigData level = Service.Get<DatabaseCenter>().GetSkillData(zbtId, GameTools.GetZorbitCurLevel(zbtId));
        // With 4 candies needed, 3 fill the ring to 0.75, and 6 are clamped to 1. The cast keeps
        // the division from dropping the fraction.
        return Maths.Clamp01(GameTools.GetZorbitCurNumOfCandies(zbtId) / (float)level.Candytoup);
    }
}
