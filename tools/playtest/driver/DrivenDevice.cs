namespace Zorbit.Playtest;

/// <summary>The device under a driven game: online, with nothing else installed, unless a test says otherwise.</summary>
public sealed class DrivenDevice : IDevice
{
    public bool IsInternetReachable { get; set; } = true;

    public IReadOnlyCollection<string> InstalledPackages { get; set; } = [];
}
