/*
 * Builds a StrokeLibrary over a temporary folder whose templates.json holds one bad entry, and
 * checks that the ContentException names the file, the entry and the problem.
 */
namespace Zorbit.Tests;

public sealed class StrokeLibraryTests
{
    [Theory]
    [InlineData("uLine", "L0 0 5 5", "begins with M")]
    [InlineData("uLine", "M0 0C1 2 3 4 5", "number is missing")]
    [InlineData("uLine", "M0 0A5 5 0 0 1 9 9", "A is not one of")]
    [InlineData("uLine", "M3 3L3 3", "no length")]
    [InlineData("spiral", "M0 0H9", "no creature")]
    public void AFaultyDrawingIsNamed(string symbol, string path, string problem)
    {
        using var folder = new TemporaryFolder();
        DirectoryInfo strokes = Directory.CreateDirectory(Path.Combine(folder.Path, "strokes"));
        string file = Path.Combine(strokes.FullName, "templates.json");
        // With two dollar signs, single braces stay literal JSON and only doubled braces insert a
        // value.
        File.WriteAllText(file, $$"""{ "{{symbol}}": { "odd": { "path": "{{path}}" } } }""");

        var fault = Assert.Throws<ContentException>(() => new StrokeLibrary(folder.Path));

        Assert.Equal((file, $"{symbol} odd"), (fault.File, fault.Place));
        Assert.Contains(problem, fault.Problem);
    }
}
