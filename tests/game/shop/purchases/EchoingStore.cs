namespace Zorbit.Tests;

/// <summary>A store that tells each processed purchase twice at once, and once more whenever the test asks.</summary>
public sealed class EchoingStore(IStoreService store) : IStoreService, IStoreListener
{
    private IStoreListener? listener;

    /// <summary>The last purchase told, kept over a restart as a real store keeps an unfinished one.</summary>
    public static (StoreProduct Product, string TransactionId)? LastPurchase { get; private set; }

    public void Start(IReadOnlyList<string> consumableIds, IStoreListener listener)
    {
        this.listener = listener;
        store.Start(consumableIds, this);
    }

    public void RepeatLastPurchase()
    {
        if (LastPurchase is var (product, transactionId))
            listener?.ProcessPurchase(product, transactionId);
    }

    public void ProcessPurchase(StoreProduct product, string transactionId)
    {
        LastPurchase = (product, transactionId);
        listener?.ProcessPurchase(product, transactionId);
        listener?.ProcessPurchase(product, transactionId);
    }

    public void OnInitializeFailed(StoreFailure reason) => listener?.OnInitializeFailed(reason);

    public void OnPurchaseFailed(StoreProduct product, StoreFailure reason) => listener?.OnPurchaseFailed(product, reason);

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions) =>
        listener?.OnInitialized(controller, extensions);
}
