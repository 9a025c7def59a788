/*
 * Builds small scenes, or stages each gallery shot, and asks which words a clipping edge cuts
 * through. The answer comes from a draw list rebuilt at that moment, so moving an object between
 * two checks changes the result.
 */
using static Ui;

namespace Zorbit.Tests;

public sealed class CutLetterTests : GameTest
{
    public static TheoryData<string> ShotNames => GalleryTests.ShotNames;

    [Fact]
    public void AWordAcrossAListsEdgeIsCutUnlessSomethingSolidInFrontHidesTheEdge()
    {
        var list = Scroll(4, 2);
        // The words lie 2 apart in a list 2 high, so each straddles one edge.
        list.Content.With(Heading("88", 0.5f).At(0, 0), Heading("$49", 0.5f).At(0, -2));
        var frame = Image("solid", 6, 1).At(0, -1);
        Group(list.Object, frame.Object.AtDepth(-1)).At(0, 3).EnterScene();

        Assert.Equal(["88"], Cuts());
        // Moving the frame from the lower edge to the upper one hides the other cut.
        frame.Object.LocalPosition = frame.Object.LocalPosition with { Y = 1 };
        Assert.Equal(["$49"], Cuts());
    }

    [Fact]
    public void AWordOffTheScreensEdgeIsCut()
    {
        Heading("x2", 0.5f).At(0, Viewport.Height / 2).Object.EnterScene();

        Assert.Equal(["x2"], Cuts());
    }

    [Theory]
    [MemberData(nameof(ShotNames))]
    public void NoScreenShowsALetterCutByAClip(string name)
    {
        Shot.All.Single(shot => shot.Name == name).Stage(Game);

        Assert.Empty(Cuts());
    }

    private static List<string> Cuts()
    {
        var list = new DrawList();
        list.Rebuild();
        return CutLetters.In(list);
    }
}
