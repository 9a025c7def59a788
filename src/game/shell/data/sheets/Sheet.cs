/// <summary>A configuration table: the rows of one file of the tables folder, in their order there.</summary>
public abstract class Sheet<TRow>
{
    public string SheetName = "";
    public string WorksheetName = "";
    public TRow[] dataArray = [];
}
