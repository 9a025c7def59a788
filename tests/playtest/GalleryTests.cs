/*
 * Stages every shot by name as a case of its own and requires that the resulting scene draws at
 * least one quad.
 */
namespace Zorbit.Tests;

public sealed class GalleryTests : GameTest
{
    public static TheoryData<string> ShotNames => [.. Shot.All.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(ShotNames))]
    public void EveryScreenCanBeReachedAndDrawn(string name)
    {
        Shot.All.Single(shot => shot.Name == name).Stage(Game);

        var list = new DrawList();
        list.Rebuild();
        Assert.False(list.Quads.IsEmpty);
    }
}
