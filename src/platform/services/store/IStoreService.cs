namespace Zorbit.Platform;

/// <summary>The device's in-app purchase service.</summary>
public interface IStoreService
{
    /// <summary>Registers the products; the listener then hears whether the store is open.</summary>
    void Start(IReadOnlyList<string> consumableIds, IStoreListener listener);
}
