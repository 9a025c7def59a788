namespace Zorbit.Platform;

/// <summary>What the game may ask about the device that it runs on.</summary>
public interface IDevice
{
    bool IsInternetReachable { get; }

    IReadOnlyCollection<string> InstalledPackages { get; }
}
