/// <summary>Marks an object as a creature's card.</summary>
public sealed class ZbtCardManager : SceneComponent;
