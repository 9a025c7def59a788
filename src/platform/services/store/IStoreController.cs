namespace Zorbit.Platform;

/// <summary>An open store.</summary>
public interface IStoreController
{
    StoreProduct? FindProduct(string id);

    /// <summary>Hands over to the store's own screens; the listener hears how it ends.</summary>
    void StartPurchase(StoreProduct product);
}
