namespace Orvel.Utils.MetaData;

/// <summary>The rows of one catalog table, by their ids.</summary>
public sealed class Sheet
{
    private readonly Dictionary<string, Row> dictionary = [];

    public Dictionary<string, Row> GetAllRows() => dictionary;

    /// <summary>Adds the row, or lays its fields over those of the row that already has its id.</summary>
    public void PatchRow(Row row)
    {
        string uid = row.Uid ?? throw new ArgumentException("A catalog row needs a text uid.", nameof(row));
        if (!dictionary.TryAdd(uid, row))
            dictionary[uid].PatchData(row);
    }
}
