/*
 * Plays the part of a store by asking the player on a sheet and reporting the choice to the
 * listener. Start must come first, since it supplies the product ids and the listener that the
 * other methods rely on. StartPurchase shows the sheet, and its local Answer closes it and passes
 * the outcome on after a delay.
 */
namespace Zorbit.Desktop;

/// <summary>A store that asks before each purchase and charges nothing.</summary>
public sealed class LocalStore(AnswerDelays delays) : IStoreService, IStoreController, IStoreExtensions
{
    private List<string> productIds = [];
    private IStoreListener? listener;
    private SceneObject? sheet;

    public string PlatformName => "Desktop";

    public bool CanRestore => false;

    public void Start(IReadOnlyList<string> consumableIds, IStoreListener listener)
    {
        (productIds, this.listener) = ([.. consumableIds], listener);
        if (Settings.Current.StoreEnabled)
            listener.OnInitialized(this, this);
        else
            listener.OnInitializeFailed(StoreFailure.PurchasingUnavailable);
    }

    /// <summary>
    /// An id's position in the list given to Start is its pack number, so reordering that list
    /// changes prices and sheets. The third id is pack 2; an unknown id gives -1 and therefore
    /// null.
    /// </summary>
    public StoreProduct? FindProduct(string id) => productIds.IndexOf(id) is >= 0 and int packId
        ? new StoreProduct(id, Products.DefaultPriceText(packId), IsAvailable: true)
        : null;

    public void StartPurchase(StoreProduct product)
    {
        // The field still holds the last sheet after it closes, so only one not yet destroyed
        // counts as a pending purchase.
        if (sheet is { IsDestroyed: false })
        {
            listener?.OnPurchaseFailed(product, StoreFailure.ExistingPurchasePending);
            return;
        }

        float askedAt = Clock.Time;
        sheet = Sheets.Show(StoreSheetLayout.Build(productIds.IndexOf(product.Id), product.LocalizedPrice, Answer), () => Answer(false));

        void Answer(bool buys)
        {
            sheet?.Destroy();
            HeldAnswer.After(delays.Store(), () =>
            {
                delays.Answered?.Invoke(Clock.Time - askedAt);
                if (buys)
                    listener?.ProcessPurchase(product, Guid.NewGuid().ToString("N"));
                else
                    listener?.OnPurchaseFailed(product, StoreFailure.UserCancelled);
            });
        }
    }

    public void RestoreTransactions(Action<bool> finished) => finished(false);
}
