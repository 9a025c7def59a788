namespace Zorbit.Platform;

/// <summary>What only some stores can do.</summary>
public interface IStoreExtensions
{
    string PlatformName { get; }

    bool CanRestore { get; }

    void RestoreTransactions(Action<bool> finished);
}
