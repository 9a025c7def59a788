/*
 * Loads a CSV table into a typed sheet by reflection. Read fetches the file's bytes and hands the
 * text to Fill, which matches the header to the row type's properties through MatchColumns and
 * then turns each record into a row with ParseRow and ParseCell. Cell parsers throw
 * FormatException, which ParseRow turns into a fault that names the row and column. The first
 * fault ends the reading, so dataArray is set after all rows have been parsed.
 */
using System.Globalization;
using System.Reflection;
using CsvHelper;
using CsvHelper.Configuration;

/// <summary>Reads a sheet from the CSV file named after its class, whose header names the row's properties.</summary>
public static class SheetReader
{
    private const string TablesFolder = "tables";
    private const char ArraySeparator = ';';

    // Blank lines are read and skipped here, so that a row's number is always the one that an editor shows.
    private static readonly CsvConfiguration Format = new(CultureInfo.InvariantCulture) { IgnoreBlankLines = false };

    public static TSheet Read<TSheet, TRow>(string contentFolder)
        where TSheet : Sheet<TRow>, new()
        where TRow : new()
    {
        var sheet = new TSheet { SheetName = TablesFolder, WorksheetName = typeof(TSheet).Name };
        byte[] file = ContentFile.ReadAllBytes(Path.Combine(contentFolder, sheet.FileName), sheet.FileName);
        using var text = new StreamReader(new MemoryStream(file));
        Fill(sheet, text);
        return sheet;
    }

    public static void Fill<TRow>(Sheet<TRow> sheet, TextReader text)
        where TRow : new()
    {
        using var csv = new CsvParser(text, Format);
        try
        {
            // The first record is the header. An empty text counts as a header without columns, so
            // the row type's first property is reported as missing.
            PropertyInfo[] columns = MatchColumns(sheet, csv.Read() ? csv.Record! : []);
            List<TRow> rows = [];
            while (csv.Read())
            {
                // A record of nothing but commas is skipped like a blank line.
                if (csv.Record is not { } cells || cells.All(string.IsNullOrWhiteSpace))
                    continue;

                // Keeps FileRows in step with dataArray: records at file rows 2 and 4 with a blank
                // between them become indexes 0 and 1. The number is added before parsing, so it
                // is there when ParseRow reports a fault at that index.
                sheet.FileRows.Add(csv.Row);
                rows.Add(ParseRow(sheet, rows.Count, columns, cells));
            }
            sheet.dataArray = [.. rows];
        }
        catch (BadDataException bad)
        {
            throw new ContentException(sheet.FileName, $"row {csv.Row}", $"has a stray quotation mark in {bad.Field}");
        }
    }

    private static PropertyInfo[] MatchColumns<TRow>(Sheet<TRow> sheet, string[] header)
    {
        ContentException Fault(string column, string problem) => new(sheet.FileName, $"row 1, column {column}", problem);

        Dictionary<string, PropertyInfo> unmatched =
            typeof(TRow).GetProperties().ToDictionary(property => property.Name, StringComparer.OrdinalIgnoreCase);
        // Each matched property is struck off, so a repeated column is no longer found and fails
        // like an unknown one. Case and outer spaces do not matter.
        PropertyInfo Match(string name) =>
            unmatched.Remove(name.Trim(), out PropertyInfo? column) ? column : throw Fault(name, "is unknown or repeated");

        PropertyInfo[] columns = Array.ConvertAll(header, Match);
        // The result follows the header, so a sheet may order its columns freely, but a property
        // still unmatched here is a fault.
        return unmatched.Count == 0 ? columns : throw Fault(unmatched.Keys.First(), "is missing");
    }

    private static TRow ParseRow<TRow>(Sheet<TRow> sheet, int index, PropertyInfo[] columns, string[] cells)
        where TRow : new()
    {
        if (cells.Length != columns.Length)
        {
            // Names the first column without a cell, or the last column when there are too many
            // cells: 3 cells for 5 columns point to the fourth, 7 cells to the fifth.
            string lastColumn = columns[Math.Min(cells.Length, columns.Length - 1)].Name;
            throw sheet.Fault(index, lastColumn, $"the row has {cells.Length} cells for {columns.Length} columns");
        }

        var row = new TRow();
        foreach ((PropertyInfo column, string cell) in columns.Zip(cells))
        {
            try
            {
                column.SetValue(row, ParseCell(column.PropertyType, cell));
            }
            catch (FormatException error)
            {
                throw sheet.Fault(index, column.Name, error.Message);
            }
        }
        return row;
    }

    /// <summary>
    /// Picks the parser by the property's type. A type not listed here is taken for an enum, so a
    /// row class with a property of another kind, such as bool, needs a new case.
    /// </summary>
    private static object ParseCell(Type type, string cell)
    {
        if (type == typeof(string))
            return cell;
        if (type == typeof(int[]))
            return ParseArray(cell, ParseInt);
        if (type == typeof(float[]))
            return ParseArray(cell, ParseFloat);
        if (type == typeof(int))
            return ParseInt(cell);
        if (type == typeof(float))
            return ParseFloat(cell);
        // IsDefined compares the text with the names, case included. That refuses a number such as
        // "2", which Enum.Parse alone would accept.
        return Enum.IsDefined(type, cell.Trim())
            ? Enum.Parse(type, cell)
            : throw new FormatException($"'{cell}' is not one of {string.Join(", ", Enum.GetNames(type))}");
    }

    /// <summary>
    /// "1;2;3" gives three items and a blank cell an empty array. A trailing semicolon leaves an
    /// empty last item, which the number parsers refuse.
    /// </summary>
    private static T[] ParseArray<T>(string cell, Converter<string, T> parse) =>
        string.IsNullOrWhiteSpace(cell) ? [] : Array.ConvertAll(cell.Split(ArraySeparator), parse);

    /// <summary>
    /// Outer spaces and a leading sign are accepted, but "1.0" and "1,000" are not.
    /// </summary>
    private static int ParseInt(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new FormatException($"'{text}' is not a whole number");

    /// <summary>
    /// Takes a decimal point and an exponent, but no thousands separator. IsFinite refuses "NaN"
    /// and "Infinity", and also a number too large for a float, such as 1e99, which parses to
    /// infinity.
    /// </summary>
    private static float ParseFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"'{text}' is not a number");
}
