/*
 * Checks the two fitters by the world bounds they leave behind: one fits a layout area into a
 * screen rectangle, the other stretches a sprite over its parent's layout.
 */
namespace Zorbit.Tests;

public sealed class FitterTests : UiTest
{
    /// <summary>
    /// Too tall or too wide a screen yields a 9 by 16 area. At 9 by 16.5 the shape is close enough
    /// for the area to fill the whole screen.
    /// </summary>
    [Theory]
    [InlineData(9, 19.5f, 9, 16)]
    [InlineData(12, 16, 9, 16)]
    [InlineData(9, 16.5f, 9, 16.5f)]
    public void TheWantedShapeIsCentredUnlessTheScreenNearlyHasIt(
        float screenWidth, float screenHeight, float width, float height)
    {
        var area = SceneObject.Create("area").Add(new LayoutArea(1, 1));
        area.Object.Add(new AspectRatioBehavior { layout = area })
            .Fit(Rect.Around(Vector2.One, new Vector2(screenWidth, screenHeight)));

        Assert.InRange(Vector2.Distance(new Vector2(width, height), area.WorldBounds.Size), 0, 0.001f);
        Assert.InRange(Vector2.Distance(Vector2.One, area.WorldBounds.Center), 0, 0.001f);
    }

    [Fact]
    public void AScalerCoversItsParentsLayoutFromTheCorner()
    {
        var sprite = Ui.Image("circle");
        var scaler = sprite.Object.Add(new FullLayoutScaler());
        Ui.Space(4, 6).With(sprite).EnterScene();

        scaler.ScaleFullLayout();

        // The corner is the parent's origin, and the layout runs 4 to the right and 6 down from
        // it.
        Assert.Equal(new Rect(new Vector2(0, -6), new Vector2(4, 0)), sprite.WorldBounds);
    }
}
