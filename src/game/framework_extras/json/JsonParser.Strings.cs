namespace Orvel.Utils.Json;

public sealed partial class JsonParser
{
    private const int CodeUnitDigits = 4;

    private string? ParseString()
    {
        sb.Clear();
        for (int quote = json.IndexOf('"', index); quote >= 0; quote = json.IndexOf('"', index))
        {
            if (nextBackslash >= 0 && nextBackslash < index)
                nextBackslash = json.IndexOf('\\', index);
            if (nextBackslash < 0 || nextBackslash > quote)
                return CloseString(quote);

            sb.Append(json, index, nextBackslash - index);
            index = nextBackslash + 1;
            if (ReadEscape() is char escaped)
                sb.Append(escaped);
        }

        index = jsonLength;
        return null;
    }

    private string CloseString(int quote)
    {
        string text = sb.Length == 0 ? json[index..quote] : sb.Append(json, index, quote - index).ToString();
        index = quote + 1;
        return internStrings ? string.Intern(text) : text;
    }

    private char? ReadEscape() => json[index++] switch
    {
        '"' => '"',
        '\\' => '\\',
        '/' => '/',
        'b' => '\b',
        'f' => '\f',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        'u' when jsonLength - index >= CodeUnitDigits => ReadCodeUnit(),
        _ => null,
    };

    private char ReadCodeUnit()
    {
        int code = 0;
        for (int digit = 0; digit < CodeUnitDigits; digit++)
            code = code * 16 + HexValue(json[index++]);
        return (char)code;
    }

    private static int HexValue(char digit) => digit switch
    {
        >= '0' and <= '9' => digit - '0',
        >= 'A' and <= 'F' => digit - 'A' + 10,
        >= 'a' and <= 'f' => digit - 'a' + 10,
        _ => 0,
    };
}
