namespace Orvel.Assets;

/// <summary>Marks a load that the asset manager makes for itself in the preload or the lazy pass.</summary>
public sealed record InternalLoadCookie(string AssetName);
