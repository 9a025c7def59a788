namespace Zorbit.Platform;

/// <summary>Why the store did not open, or a purchase did not go through.</summary>
public enum StoreFailure
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    UserCancelled,
}
