/// <summary>The card of a pack of battle items or hearts.</summary>
public sealed class ItemShopItemManager : PurchaseCard
{
    private const int MostFlyers = 8;
    private const float MostSpread = 1.3f;
    private const float SpreadSeconds = 0.64f;
    private const float SecondsUntilLeaving = 0.8f;
    private const float SecondsBetweenLeaving = 0.1f;
    private const float LeavingSeconds = 0.3f;
    private const float DepthStep = 0.1f;
    private const float FarthestTargetDepth = -10;
    private const float TargetAboveScreen = 5;

    public required TextView priceText;
    public required List<SceneObject> flyingSamples;

    private ItemConfigData itemData = null!;

    public void Init(ItemConfigData itemData)
    {
        this.itemData = itemData;
        Sell(itemData.Productid, priceText);
    }

    public override void OnClickBuy()
    {
        // Subscribing at the click, before the store is asked, makes this card the newest
        // listener, so it hears the result ahead of another card that sells the same pack.
        Listen(OnPurchaseProcessed);
        base.OnClickBuy();
    }

    public void OnPurchaseProcessed(PurchaseData data)
    {
        if (!TryTake(data))
            return;
        // The next click subscribes again, so between purchases this card takes none. A purchase
        // that it could not take leaves it listening.
        StopListening();
        Products.GrantItems(itemData);
        StartBuyEffect();
    }

    /// <summary>The goods spiral out of the card and leave one by one. Tweens see it through even if a popup closes.</summary>
    public void StartBuyEffect()
    {
        // One flyer for each piece, up to eight: a pack of 2 sends 2, and one of 3 + 3 + 3 sends 8
        // instead of 9.
        int count = Math.Min(MostFlyers, itemData.Quantity.Sum());
        Vector3 origin = flyingSamples[0].Position;
        // The target is above the top edge of the screen and at depth -10, or at the card's own
        // depth if that is lower still.
        var target = new Vector3(
            0, GameTools.extendedScreenHeight / 2 + TargetAboveScreen, MathF.Min(FarthestTargetDepth, origin.Z));
        for (int i = 0; i < count; i++)
        {
            // Each flyer starts 0.1 further along negative Z than the one before, from 0.1 for the
            // first to 0.8 for the eighth, so no two share a depth.
            Vector3 start = origin - Vector3.UnitZ * DepthStep * (i + 1);
            SceneObject flyer = Chance.Pick(flyingSamples).Spawn(start);
            flyer.SetActive(true);
            // The spiral ends at 0.64 s, before the first flyer leaves at 0.8 s. The eighth leaves
            // at 0.8 + 7 * 0.1 = 1.5 s and arrives at 1.8 s; each is recycled when its own
            // sequence ends.
            Tween.Sequence()
                .Append(flyer.MoveTo(start + BurstSpiral.OffsetOf(i, count, MostSpread), SpreadSeconds))
                .Insert(SecondsUntilLeaving + i * SecondsBetweenLeaving, flyer.MoveTo(target, LeavingSeconds))
                .OnComplete(() => flyer.Recycle());
        }
    }
}
