namespace Orvel.Assets;

/// <summary>Receives a loaded asset with the cookie of its request.</summary>
public delegate void AssetSuccessDelegate(object? asset, object? cookie);

/// <summary>Hears that the request with this cookie has failed.</summary>
public delegate void AssetFailureDelegate(object? cookie);

/// <summary>Hears that every member of a multi-load has been answered.</summary>
public delegate void AssetsCompleteDelegate(object? cookie);
