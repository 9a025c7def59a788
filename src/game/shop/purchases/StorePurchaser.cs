/// <summary>Buys products from the device's store, and sees to it that each paid one is granted exactly once.</summary>
public sealed partial class StorePurchaser : SceneComponent, IStoreListener
{
    /// <summary>
    /// Both are null until OnInitialized sets them together. Until then purchases and restores are
    /// only logged as failures, and prices come from the tables.
    /// </summary>
    private IStoreController? storeController;
    private IStoreExtensions? storeExtensionProvider;

    public static StorePurchaser Instance => Service.Get<StorePurchaser>();

    /// <summary>
    /// A pack's id is its position in this list. ProductIdOf reads it forwards and ProcessPurchase
    /// searches it backwards, so reordering the settings would grant the wrong packs.
    /// </summary>
    private static string[] gemProductId => Settings.Current.StoreProductIds;

    public bool IsInitialized() => storeController is not null && storeExtensionProvider is not null;

    public void InitializePurchasing()
    {
        if (!IsInitialized())
            Outside.Store.Start(gemProductId, this);
    }

    public void BuyGem(int packId)
    {
        // An empty identifier means that the settings name no product for the pack; ProductIdOf
        // has warned of it already, and the store is not asked.
        if (ProductIdOf(packId) is { Length: > 0 } productId)
            BuyProductID(productId);
    }

    /// <summary>
    /// Nothing is returned, because the outcome comes later through ProcessPurchase or
    /// OnPurchaseFailed. A product that is unknown or unavailable ends here without a purchase or a
    /// message.
    /// </summary>
    public void BuyProductID(string productId)
    {
        if (storeController is null)
            Log.Info("BuyProductID FAIL. Not initialized.");
        else if (storeController.FindProduct(productId) is { IsAvailable: true } product)
            storeController.StartPurchase(product);
    }

    /// <summary>
    /// The fallback serves three cases: the store has not started, it does not know the product, or
    /// it gives no price. Before the start ProductIdOf is not called, so a short settings list
    /// brings no warning yet.
    /// </summary>
    public string GetLocalizedPriceString(int packId, string fallbackPrice) =>
        (storeController is null ? null : storeController.FindProduct(ProductIdOf(packId))?.LocalizedPrice) ?? fallbackPrice;

    /// <summary>The store's price of a pack, or else its price in the tables.</summary>
    public string GetPriceText(int packId) => GetLocalizedPriceString(packId, Products.DefaultPriceText(packId));

    public void RestorePurchases()
    {
        if (storeExtensionProvider is not { } store)
        {
            Log.Info("RestorePurchases FAIL. Not initialized.");
        }
        else if (!store.CanRestore)
        {
            Log.Info($"RestorePurchases FAIL. Not supported on this platform. Current = {store.PlatformName}");
        }
        else
        {
            Log.Info("RestorePurchases started ...");
            // The callback only logs the result; no pack is granted from here.
            store.RestoreTransactions(result =>
                Log.Info($"RestorePurchases continuing: {result}. If no further messages, no purchases available to restore."));
        }
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        Log.Info("OnInitialized: PASS");
        (storeController, storeExtensionProvider) = (controller, extensions);
    }

    /// <summary>
    /// Both store fields stay null, so IsInitialized remains false and InitializePurchasing may
    /// start the store again.
    /// </summary>
    public void OnInitializeFailed(StoreFailure reason) => Log.Info($"OnInitializeFailed InitializationFailureReason:{reason}");

    public void ProcessPurchase(StoreProduct product, string transactionId)
    {
        // A product outside the settings list gives -1 and is left before its transaction is
        // noted, so it does not enter the list of granted ones.
        int packId = Array.IndexOf(gemProductId, product.Id);
        if (packId < 0)
            return;
        // The transaction is noted before any card or Grant can give out the goods. When the store
        // tells the same one again, it stops here and no listener hears of it.
        if (!GrantedPurchases.TryNote(transactionId))
        {
            Log.Info($"ProcessPurchase: '{product.Id}' was granted already.");
            return;
        }

        Log.Info($"ProcessPurchase: PASS. Product: '{product.Id}'");
        GoodsJournal.EarnOnce($"store transaction {transactionId}", Products.EarningOf(packId));
        var purchase = new PurchaseData(packId, true);
        // Visible cards get the first chance to take the purchase, grant it and show their effect.
        // The check below has to come after this, or the purchase would be gone before a card
        // could claim it.
        Service.Get<GameEventCenter>().Trigger(GameEventType.OnProcessedPurchase, purchase);

        // The card that asked may be gone by now, but the player has paid.
        if (purchase.TryTake(packId))
        {
            // Reached only when no card took the purchase. A card's own TryTake sends this event
            // and the card grants the goods, so neither happens twice.
            AnalyticIAP(packId);
            Products.Grant(packId);
        }
    }

    /// <summary>
    /// No event is triggered, so a card that started the purchase stays subscribed until its next
    /// click or purchase.
    /// </summary>
    public void OnPurchaseFailed(StoreProduct product, StoreFailure reason) =>
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");

    /// <summary>The store's identifier of a pack; empty, with a warning, when the settings list ends before it.</summary>
    private static string ProductIdOf(int packId)
    {
        // With 16 identifiers, pack 15 is the last that can be bought, and pack 16 gets the
        // warning and an empty string. The id must not be negative.
        if (packId < gemProductId.Length)
            return gemProductId[packId];
        Log.Warning($"The settings name no store product for pack {packId}; it cannot be bought.");
        return "";
    }

    protected override void OnCreated()
    {
        // An instance that is not kept stops here, so it starts neither the store nor analytics.
        if (!RunService.TryKeep(this))
            return;

        InitializePurchasing();
        StartAnalytics();
    }
}
