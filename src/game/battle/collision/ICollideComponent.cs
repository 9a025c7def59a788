/// <summary>Anything on the field that can touch something else: a creature, a projectile or a beam.</summary>
public interface ICollideComponent
{
    /// <summary>Null for an object that touches nothing.</summary>
    ICollider? Collider { get; set; }

    Vector3 position { get; set; }

    /// <summary>A unit direction.</summary>
    Vector3 forward { get; set; }
}
