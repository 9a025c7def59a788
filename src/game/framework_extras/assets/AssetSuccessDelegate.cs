namespace Orvel.Assets;

/// <summary>Receives a loaded asset with the cookie of its request.</summary>
public delegate void AssetSuccessDelegate(object? asset, object? cookie);
