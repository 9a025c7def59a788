namespace Orvel.Assets;

/// <summary>Stands for one load until it is unloaded; handles count upwards and are never reused.</summary>
public enum AssetHandle
{
    Invalid = 0,
    FirstUser = 1,
    LastUser = 10,
    FirstAvailable = 11,
}
