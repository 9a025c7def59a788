namespace Zorbit.Platform.Assets;

/// <summary>Marks its object as a point of view that can be looked up; it does not change the picture.</summary>
public sealed class Camera : SceneComponent;
