/*
 * Feeds small CSV texts to SheetReader.Fill through Read and checks the rows that result, or the
 * Place and Problem of the ContentException.
 */
namespace Zorbit.Tests;

public sealed class SheetReaderTests
{
    private const string ItemHeader = "Itemid,Quantity,Defaultprice,Productid\n";

    /// <summary>
    /// The blank line is skipped, "1; 2" becomes a list of two numbers, an empty list cell becomes
    /// an empty list, and a header alone gives no rows.
    /// </summary>
    [Fact]
    public void ColumnsMayComeInAnyOrderAndCase()
    {
        ItemConfigData row = Assert.Single(
            Read<ItemConfig, ItemConfigData>("productid,Quantity,ITEMID,Defaultprice\r\n\r\n7,,\"1; 2\",0.5\r\n"));

        Assert.Equal((7, 0.5f), (row.Productid, row.Defaultprice));
        Assert.Equal([1, 2], row.Itemid);
        Assert.Empty(row.Quantity);
        Assert.Empty(Read<ItemConfig, ItemConfigData>(ItemHeader));
    }

    /// <summary>
    /// Blank lines still count: header 1, data 2, blank 3, so the bad cell is in row 4. A short row
    /// is blamed on the first column it lacks, an overlong one on the last column.
    /// </summary>
    [Theory]
    [InlineData("", "row 1, column Itemid")]
    [InlineData("Itemid,Quantity,Productid", "row 1, column Defaultprice")]
    [InlineData("Itemid,Quantity,Itemid", "row 1, column Itemid")]
    [InlineData("Itemid,Amount", "row 1, column Amount")]
    [InlineData(ItemHeader + "1,1,1,1\n\n1,1;x,1,1", "row 4, column Quantity")]
    [InlineData(ItemHeader + "1,1,1,1.5", "row 2, column Productid")]
    [InlineData(ItemHeader + "1,1,NaN,1", "row 2, column Defaultprice")]
    [InlineData(ItemHeader + "1,1,\"1,5\",1", "row 2, column Defaultprice")]
    [InlineData(ItemHeader + "1,1", "row 2, column Defaultprice")]
    [InlineData(ItemHeader + "1,1,0,99,1", "row 2, column Productid")]
    [InlineData(ItemHeader + "1,1\"2,1,1", "row 2")]
    public void AMalformedTableSaysWhere(string csv, string place) =>
        Assert.Equal(place, Assert.Throws<ContentException>(() => Read<ItemConfig, ItemConfigData>(csv)).Place);

    /// <summary>
    /// The "2" case matters because Enum.Parse would accept a number as a value.
    /// </summary>
    [Theory]
    [InlineData("E")]
    [InlineData("2")]
    public void AnEnumIsReadOnlyByName(string tier)
    {
        var fault = Assert.Throws<ContentException>(
            () => Read<DailyRewardConfig, DailyRewardConfigData>($"Gemquantity,Monsterquantity,TIER\n0,1,{tier}"));

        Assert.Equal($"'{tier}' is not one of D, C, B, A, Aplus, S, Splus", fault.Problem);
    }

    /// <summary>
    /// Fill puts the rows into the sheet's dataArray, so the sheet is created empty here.
    /// </summary>
    private static TRow[] Read<TSheet, TRow>(string csv)
        where TSheet : Sheet<TRow>, new()
        where TRow : new()
    {
        var sheet = new TSheet();
        SheetReader.Fill(sheet, new StringReader(csv));
        return sheet.dataArray;
    }
}
