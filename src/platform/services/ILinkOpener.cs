namespace Zorbit.Platform;

/// <summary>Shows a web or store page outside the game.</summary>
public interface ILinkOpener
{
    /// <summary>An empty address opens nothing.</summary>
    void Open(string address);
}
