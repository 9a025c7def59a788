/// <summary>Something that a skill throws; the skill moves it, tests it against creatures and destroys it.</summary>
public sealed class ProjectileManager(Vector3 position, Vector3 forward, ICollider? collider) : ICollideComponent
{
    private const float UpHeading = 90;

    /// <summary>What the player sees of it, if anything.</summary>
    public SceneObject? projectile;
    public bool isDelete;

    public ProjectileManager(Vector3 posWorldview, Vector3 forward, ICollider? collider, IBlueprint? sample)
        : this(posWorldview, forward, collider)
    {
        projectile = ObjectPool.Spawn(sample, posWorldview);
        SetForward(forward);
    }

    public ICollider? Collider { get; set; } = collider;
    public Vector3 position { get; set; } = position;
    public Vector3 forward { get; set; } = forward;

    public void SetMoveTo(Vector3 endPos)
    {
        position = endPos;
        projectile?.Position = endPos;
    }

    public void SetMoveBy(Vector3 moveBy) => SetMoveTo(position + moveBy);

    /// <summary>Turns the picture too, whose top is its nose.</summary>
    public void SetForward(Vector3 forward)
    {
        this.forward = forward;
        projectile?.Rotation = Maths.Heading(forward.XY()) - UpHeading;
    }

    /// <summary>Bends the course clockwise, and leaves the picture as it is.</summary>
    public void SetRotateBy(float degreeAngle) => forward = Tools.RotateAroundZ(forward, degreeAngle);

    public void Destroy()
    {
        // By a second call the pool may have handed the picture to another projectile.
        if (!isDelete)
            projectile.Recycle();
        isDelete = true;
    }
}
