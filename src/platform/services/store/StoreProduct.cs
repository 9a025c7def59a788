namespace Zorbit.Platform;

/// <summary>A product as the store lists it, with its price in the player's currency.</summary>
public sealed record StoreProduct(string Id, string LocalizedPrice, bool IsAvailable);
