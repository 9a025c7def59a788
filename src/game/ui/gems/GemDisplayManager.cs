/// <summary>Marks an object as a display of gems.</summary>
public sealed class GemDisplayManager : SceneComponent;
