/// <summary>A configuration table: the rows of one file of the tables folder, in their order there.</summary>
public abstract class Sheet<TRow>
{
    private const int FirstFileRow = 2;

    public string SheetName = "";
    public string WorksheetName = "";
    public TRow[] dataArray = [];

    public string FileName => $"{SheetName}/{WorksheetName}.csv";

    /// <summary>The number of each row in the file, as a spreadsheet shows it: the header is row 1.</summary>
    internal List<int> FileRows { get; } = [];

    public ContentException Fault(int index, string column, string problem)
    {
        int row = index < FileRows.Count ? FileRows[index] : index + FirstFileRow;
        return new ContentException(FileName, $"row {row}, column {column}", problem);
    }
}
