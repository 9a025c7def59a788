/// <summary>A shape in the plane of the field, placed and turned by the object that carries it.</summary>
public abstract class ICollider;
