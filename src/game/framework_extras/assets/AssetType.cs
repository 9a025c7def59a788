namespace Orvel.Assets;

/// <summary>What a manifest entry is loaded as.</summary>
public enum AssetType
{
    Unknown = 0,
    Bundle = 1,
    Text = 2,
    Bytes = 3,
    AudioClip = 4,
    Texture = 5,
    SceneObject = 6,

    /// <summary>A scene object of which every requester gets a fresh copy without colliders.</summary>
    ClonedSceneObject = 7,

    /// <summary>An interface object held in a bundle.</summary>
    UXSceneObject = 8,
}
