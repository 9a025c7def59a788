/*
 * Lays out a gem bar counter with a long count and compares world bounds, so that picture, number
 * and plus stand left to right without touching.
 */
namespace Zorbit.Tests;

public sealed class CounterTests : UiTest
{
    [Theory]
    [InlineData("icon_gem", "999999")]
    [InlineData("icon_heart", "135/15")]
    public void TheWidestCountStandsClearOfItsPictureAndItsPlus(string icon, string count)
    {
        var number = Ui.Heading(count, 0.42f);
        var plus = GemBarLayout.Plus("add");
        Game.Stage(() => GemBarLayout.Counter(icon, number, plus).At(0, 7));
        // The picture is built inside Counter, so it is looked up by sprite name under the
        // number's parent.
        var picture = number.Object.Parent!.FindAll<SpriteView>().First(sprite => sprite.SpriteName == icon).WorldBounds;
        var (letters, button) = (number.WorldBounds, plus.Object.FindAll<SpriteView>().Single().WorldBounds);

        Assert.True(
            picture.Max.X < letters.Min.X && letters.Max.X < button.Min.X,
            $"picture ends at {picture.Max.X}, number runs from {letters.Min.X} to {letters.Max.X}, plus starts at {button.Min.X}");
    }
}
