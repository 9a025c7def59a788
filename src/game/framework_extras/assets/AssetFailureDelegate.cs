namespace Orvel.Assets;

/// <summary>Hears that the request with this cookie has failed.</summary>
public delegate void AssetFailureDelegate(object? cookie);
