namespace Orvel.Utils;

/// <summary>A critically damped spring that draws a position to its anchor without overshooting.</summary>
public sealed class DampedSpring
{
    private const float ZERO = 1e-8f;

    private Vector3 anchor;
    private Vector3 position;
    private Vector3 velocity;
    private Vector3 force;
    private bool moving;
    private float mass;
    private float spring_k;
    private float viscosity;
    private float speedLimit = 1e10f;

    public DampedSpring(float m, float k) => SetSpring(m, k);

    public float SpeedLimit
    {
        get => speedLimit;
        set => speedLimit = value;
    }

    public Vector3 Anchor
    {
        get => anchor;
        set => (anchor, moving) = (value, true);
    }

    public Vector3 Position
    {
        get => position;
        set => (position, moving) = (value, true);
    }

    public void SetSpring(float m, float k)
    {
        mass = m;
        spring_k = k;
        viscosity = 2 * MathF.Sqrt(m * k);
    }

    /// <summary>Sets an outside acceleration that acts until it is set again.</summary>
    public void ApplyForce(Vector3 f) => force = f;

    public bool IsStillMoving() => moving;

    public void StopMoving()
    {
        anchor = position;
        velocity = Vector3.Zero;
        moving = false;
    }

    public void Move(float dtSeconds)
    {
        Vector3 pull = (anchor - position) / mass * spring_k;
        Vector3 damping = -viscosity / mass * velocity;
        velocity += dtSeconds * (damping + pull + force);
        if (velocity.Length() > speedLimit)
            velocity *= speedLimit / velocity.Length();

        Vector3 step = velocity * dtSeconds;
        moving = step.LengthSquared() > ZERO;
        if (moving)
            position += step;
        else
            (position, velocity) = (anchor, Vector3.Zero);
    }
}
