namespace Orvel.Assets;

/// <summary>When an asset is meant to be loaded; the Fue forms are for a player's first run.</summary>
public enum AssetCategory
{
    LoadOnDemand = 0,
    PreloadStandard = 1,
    PreloadFue = 2,
    LazyloadStandard = 3,
    LazyloadFue = 4,
}
