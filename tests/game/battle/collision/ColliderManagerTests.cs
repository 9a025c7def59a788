/*
 * Checks which pairs of projectile shapes collide, using a table of named shapes. Each case builds
 * two projectiles, the first at the origin facing up, and asks the collision manager about them in
 * both orders.
 */
namespace Zorbit.Tests;

public sealed class ColliderManagerTests : GameTest
{
    /// <summary>
    /// The instances are shared between cases, so a test must not change them. The null entry is a
    /// projectile without a shape, which meets nothing even at the same spot.
    /// </summary>
    private static readonly Dictionary<string, ICollider?> shapes = new()
    {
        ["circle"] = new CircleCollider(0.5f),
        ["beam"] = new RectangleCollider(4, 0.5f),
        ["box"] = new PreciseRectCollider(4, 0.5f),
        ["fan"] = new TriangleCollider(90, 4),
        ["small fan"] = new TriangleCollider(30, 3),
        ["none"] = null,
    };

    /// <summary>The first shape points up from the origin; the second points the given way from the given place.</summary>
    [Theory]
    [InlineData("circle", "circle", 1, 0, 90, true)]
    [InlineData("circle", "circle", 1.001f, 0, 90, false)]
    [InlineData("circle", "none", 0, 0, 90, false)]
    [InlineData("beam", "circle", 0, 5, 90, true)]
    [InlineData("beam", "circle", 0.9f, 4.9f, 90, false)]
    [InlineData("box", "circle", 0.9f, 4.4f, 90, true)]
    [InlineData("box", "circle", 1.1f, 2, 90, false)]
    [InlineData("box", "beam", -1, 2, 0, false)]
    [InlineData("beam", "beam", 0.1f, 0, 90, false)]
    [InlineData("beam", "beam", -4.4f, 2, 0, true)]
    [InlineData("fan", "circle", 1, 2, 90, true)]
    [InlineData("fan", "circle", 0, -0.4f, 90, true)]
    [InlineData("fan", "circle", 0, 3.2f, 90, true)]
    [InlineData("fan", "circle", 2.5f, 1, 90, false)]
    [InlineData("fan", "beam", -3, 1, 0, true)]
    [InlineData("fan", "beam", -3, -1, 0, false)]
    [InlineData("fan", "small fan", 3, 1, 180, true)]
    [InlineData("fan", "small fan", 3, 1, 0, false)]
    public void ShapesMeetTheSameInEitherOrderAndAtAnyDepth(
        string first, string second, float x, float y, float heading, bool meet)
    {
        // Two circles of radius 0.5 touch at distance 1 and miss at 1.001. A circle at (2.5, 1) is
        // about 68 degrees off the upward axis, outside the 45 on either side of the wide fan.
        var a = new ProjectileManager(Vector3.Zero, Vector3.UnitY, shapes[first]);
        // Straight up uses the exact unit vector, so parallel shapes are not tilted by rounding in
        // a computed direction.
        Vector3 forward = heading == 90 ? Vector3.UnitY : Maths.Direction(heading).WithZ(0);
        // The depth of -7 against 0 must make no difference to the answer.
        var b = new ProjectileManager(new Vector3(x, y, -7), forward, shapes[second]);

        Assert.Equal(meet, ColliderManager.IsCollided(a, b));
        Assert.Equal(meet, ColliderManager.IsCollided(b, a));
    }
}
