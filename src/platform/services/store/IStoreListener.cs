namespace Zorbit.Platform;

/// <summary>Hears from the store, always on the main thread.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(StoreFailure reason);

    /// <summary>
    /// The product is paid for. Returning reports it as complete, and the store forgets it. A store may tell the same
    /// transaction more than once, always under the same identifier.
    /// </summary>
    void ProcessPurchase(StoreProduct product, string transactionId);

    void OnPurchaseFailed(StoreProduct product, StoreFailure reason);

    void OnInitialized(IStoreController controller, IStoreExtensions extensions);
}
