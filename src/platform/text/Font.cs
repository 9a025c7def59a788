using System.Buffers.Binary;
using System.Text;

namespace Zorbit.Platform;

/// <summary>A typeface and its advances, read from the TrueType file so that text measures the same with no window.</summary>
public sealed class Font
{
    /// <summary>The height of capitals, in ems. Lines are centred on it.</summary>
    public const float CapHeight = 0.714f;

    public const string BoldFile = "fonts/OpenSans-Bold.ttf";
    public const string ExtraBoldFile = "fonts/OpenSans-ExtraBold.ttf";

    private const string Unreadable = "is not a TrueType font that can be read";

    private readonly Dictionary<(char, float), Glyph> glyphs = [];
    private readonly byte[] file;

    private Font(string path, byte[] file) => (Path, this.file) = (path, file);

    /// <summary>The shipped fonts are read with the rest of the content, which stops the start if one is missing or broken.</summary>
    public static Font Bold => ContentFiles.Shipped.Bold;

    public static Font ExtraBold => ContentFiles.Shipped.ExtraBold;

    public string Path { get; }

    /// <summary>Reads the whole file and looks up every printable character in it, so that a font cut short or garbled is
    /// refused here rather than found out by the first text that it cannot show.</summary>
    public static Font Read(string path)
    {
        var font = new Font(path, ContentFile.ReadAllBytes(path));
        try
        {
            font.CheckTables();
            for (char character = ' '; character <= '~'; character++)
                font.AdvanceOf(character);
            return font;
        }
        catch (Exception fault) when (fault is ArgumentOutOfRangeException or InvalidOperationException)
        {
            throw new ContentException(path, "the whole file", Unreadable);
        }
    }

    /// <summary>A character, grown by <paramref name="outline"/> ems on every side.</summary>
    public Glyph GlyphOf(char character, float outline = 0)
    {
        if (!glyphs.TryGetValue((character, outline), out var glyph))
            glyphs[(character, outline)] = glyph = new Glyph(this, character, AdvanceOf(character), outline);
        return glyph;
    }

    private float AdvanceOf(char character)
    {
        int unitsPerEm = UInt16(Table("head") + 18);
        int lastMetric = UInt16(Table("hhea") + 34) - 1;
        return UInt16(Table("hmtx") + 4 * Math.Min(GlyphIndexOf(character), lastMetric)) / (float)unitsPerEm;
    }

    /// <summary>Looks the character up in the segmented map (format 4); 0 is the font's "missing" box.</summary>
    private int GlyphIndexOf(char character)
    {
        int cmap = Table("cmap");
        int map = Enumerable.Range(0, UInt16(cmap + 2)).Select(i => cmap + Int32(cmap + 8 + 8 * i)).First(at => UInt16(at) == 4);
        int arrayBytes = UInt16(map + 6);
        int end = map + 14;
        while (UInt16(end) < character)
            end += 2;
        int start = end + arrayBytes + 2, delta = start + arrayBytes, rangeOffset = delta + arrayBytes;
        if (character < UInt16(start))
            return 0;
        int index = UInt16(rangeOffset) == 0
            ? character
            : UInt16(rangeOffset + UInt16(rangeOffset) + 2 * (character - UInt16(start)));
        return index == 0 ? 0 : (index + UInt16(delta)) & 0xFFFF;
    }

    /// <summary>A file cut short loses the tables at its end, so each must lie within it.</summary>
    private void CheckTables()
    {
        foreach (int at in TableRecords)
        {
            long offset = (uint)Int32(at + 8), length = (uint)Int32(at + 12);
            if (offset + length > file.Length)
                throw new InvalidOperationException($"The table {Encoding.ASCII.GetString(file, at, 4)} lies past the end.");
        }
    }

    /// <summary>Where the file lists its tables: a tag, a checksum, an offset and a length for each.</summary>
    private IEnumerable<int> TableRecords => Enumerable.Range(0, UInt16(4)).Select(i => 12 + 16 * i);

    private int Table(string tag) => Int32(8 + TableRecords.First(at => Encoding.ASCII.GetString(file, at, 4) == tag));

    private int UInt16(int at) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));

    private int Int32(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
}
