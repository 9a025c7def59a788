/*
 * Checks how a projectile's picture moves, turns and goes back to its pool, and where a curved
 * flight stands at a given time.
 */
namespace Zorbit.Tests;

public sealed class ProjectileTests : GameTest
{
    private readonly Template shot = new("shot", () => new SceneObject());

    [Fact]
    public void ThePictureFollowsAndPointsTheWayAndIsGivenBackOnlyOnce()
    {
        var first = new ProjectileManager(Vector3.Zero, Vector3.UnitX, null, shot);
        first.SetMoveBy(new Vector3(2, 1, 0));
        Assert.Equal(new Vector3(2, 1, 0), first.projectile!.Position);
        // The angle follows the direction given at the start, not the shift just made.
        Assert.Equal(-90, first.projectile.Rotation);

        first.Destroy();
        var second = new ProjectileManager(Vector3.Zero, Vector3.UnitY, null, shot);
        // The picture now belongs to the second projectile, so destroying the first again must not
        // switch it off.
        first.Destroy();
        Assert.Same(first.projectile, second.projectile);
        Assert.True(second.projectile!.IsActive);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 2, 2)]
    [InlineData(2, 4, 0)]
    [InlineData(3, 6, -6)]
    public void ACurveBendsTowardsItsMiddlePointAndRunsOnPastItsEnd(float seconds, float x, float y)
    {
        // At 1 of 2 seconds the curve is halfway: x = 0.5 * 2 + 0.25 * 4 = 2 and y = 0.5 * 4 = 2.
        var curve = new CurveProjectileData(shot, 0.5f, Vector3.Zero, new Vector3(2, 4, 0), new Vector3(4, 0, 0), duration: 2);
        curve.Update(seconds);
        Assert.Equal(new Vector3(x, y, 0), curve.GetPosWorldView());
    }
}
