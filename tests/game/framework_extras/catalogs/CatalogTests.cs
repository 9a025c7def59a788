/*
 * Checks how catalog JSON becomes sheets of rows, and how rows give typed values. ParseCatalog and
 * PatchData feed the same catalog, so later data merges into rows that are already there. The last
 * test builds a Row straight from parsed JSON and needs no catalog.
 */
using Orvel.Assets;
using Orvel.Utils.Json;
using Orvel.Utils.MetaData;

namespace Zorbit.Tests;

public sealed class CatalogTests : FrameworkTest
{
    private readonly Catalog catalog = new();

    [Fact]
    public void AZippedFilePatchesEarlierRowsFieldByField()
    {
        StartAssets(new AssetManager());
        catalog.ParseCatalog(CatalogOf("""{"uid":"a","hp":1,"name":"old"}"""));
        // Row a already holds hp 1 and name old; the patch brings a new name and no hp, so hp must
        // survive. The file is published with .zip added to the name that PatchData is given.
        Publish("patch.json.zip", Zip(("patch.json", CatalogOf("""{"uid":"a","name":"né"},{"uid":"b"}"""))));
        Publish("damaged.json.zip", [1, 2, 3]);

        int completions = 0;
        // Completion is reported for failures too: four calls give four completions, while the
        // missing and the damaged file give the two errors.
        foreach (string file in new[] { "patch.json", "patch.json", "missing.json", "damaged.json" })
            catalog.PatchData(file, () => completions++);
        RunUntil(() => completions == 4);

        var rows = catalog.GetSheet("s").GetAllRows();
        Assert.Equal(["a", "b"], rows.Keys);
        Assert.Equal((1, "né"), (rows["a"].GetInt("hp"), rows["a"].GetString("name")));
        Assert.Equal(2, Errors.Count());
    }

    [Fact]
    public void ElementsThatAreNoRowsAreSkippedButAWrongDocumentIsAnError()
    {
        // Three elements are skipped with a warning each: a bare number, an object without a uid,
        // and one whose uid is not text.
        catalog.ParseCatalog(CatalogOf("""7,{"hp":1},{"uid":true},{"uid":"a"}"""));
        Assert.Equal(["a"], catalog.GetSheet("s").GetAllRows().Keys);
        Assert.Equal(3, Warnings.Count());
        Assert.Throws<FormatException>(() => catalog.ParseCatalog("""{"content":[]}"""));
    }

    [Fact]
    public void FieldsConvertStrictlyOrFallBackWithAWarning()
    {
        const string json = """{"uid":"a","list":"1,x,3","pair":"1,2","names":["p",true],"on":true,"bad":"z"}""";
        var row = new Row(new JsonParser(json).Parse());

        // An unreadable list element becomes 0, and a vector without three parts becomes zero.
        // Neither adds a warning, as the last assertion shows.
        Assert.Equal([1, 0, 3], row.GetIntArray("list")!);
        Assert.Equal((new Vector3(1, 0, 3), Vector3.Zero), (row.GetVector3("list"), row.GetVector3("pair")));
        Assert.Equal(["p", null], row.GetStringArray("names")!.ToList());
        Assert.True(row.GetBool("on"));
        Assert.Throws<FormatException>(() => row.GetFloat("bad"));
        Assert.Throws<KeyNotFoundException>(() => row.GetInt("missing"));

        Assert.Null(row.TryGetFloatArray("missing"));
        // A missing field falls back silently; one that is present but unreadable falls back with
        // a warning.
        Assert.Equal((2.5f, 9u), (row.TryGetFloat("missing", 2.5f), row.TryGetUint("bad", 9)));
        Assert.Equal(["Failed to parse uint a.bad=z"], Warnings);
    }

    private static string CatalogOf(string rows) => """{"content":{"objects":{"s":[""" + rows + "]}}}";
}
