using System.Net.NetworkInformation;

namespace Zorbit.Desktop;

/// <summary>This computer, on which no phone game is installed.</summary>
public sealed class DesktopDevice : IDevice
{
    /// <summary>A gift-code service on this very machine is within reach without any network.</summary>
    public bool IsInternetReachable => NetworkInterface.GetIsNetworkAvailable()
        || (Uri.TryCreate(Settings.Current.GiftCodeAddress, UriKind.Absolute, out Uri? service) && service.IsLoopback);

    public IReadOnlyCollection<string> InstalledPackages => [];
}
