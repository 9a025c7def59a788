namespace Orvel.Assets;

/// <summary>Hears that every member of a multi-load has been answered.</summary>
public delegate void AssetsCompleteDelegate(object? cookie);
