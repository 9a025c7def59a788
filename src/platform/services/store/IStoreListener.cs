namespace Zorbit.Platform;

/// <summary>Hears from the store, always on the main thread.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(StoreFailure reason);

    /// <summary>The product is paid for. Returning reports it as complete, and the store forgets it.</summary>
    void ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, StoreFailure reason);

    void OnInitialized(IStoreController controller, IStoreExtensions extensions);
}
