using System.Runtime.CompilerServices;
using System.Text;

namespace Orvel.Utils.Json;

/// <summary>A lenient JSON reader that returns dictionaries, lists, booleans and texts; numbers stay text.</summary>
public sealed partial class JsonParser
{
    private const int TokenMapSize = 256;

    private static readonly JsonTokens[] jsonTokenMap =
        [.. Enumerable.Range(0, TokenMapSize).Select(code => TokenOf((char)code))];

    private readonly string json;
    private readonly int jsonLength;
    private readonly bool internStrings;
    private readonly StringBuilder sb = new();
    private int index;
    private int nextBackslash;
    private JsonTokens lookAheadToken;

    public JsonParser(string? json, int startIndex = 0, bool internStrings = false)
    {
        this.json = json ?? "";
        this.internStrings = internStrings;
        jsonLength = this.json.Length;
        index = startIndex;
        nextBackslash = this.json.IndexOf('\\', startIndex);
    }

    /// <summary>Reads one value; null for an empty text and for a value that the end of the text cuts short.</summary>
    public object? Parse() => ParseValue();

    private object? ParseValue()
    {
        // A downloaded text may nest without end, and a stack overflow would end the whole program.
        RuntimeHelpers.EnsureSufficientExecutionStack();
        return NextToken() switch
        {
            JsonTokens.ObjectOpen => ParseObject(),
            JsonTokens.ArrayOpen => ParseArray(),
            JsonTokens.String => ParseString(),
            JsonTokens.Number => ParseNumber(),
            JsonTokens.True => true,
            JsonTokens.False => false,
            _ => null,
        };
    }

    private Dictionary<string, object?>? ParseObject()
    {
        var members = new Dictionary<string, object?>();
        while (HasMore())
        {
            JsonTokens token = NextToken();
            if (token == JsonTokens.ObjectClose)
                return members;
            if (token != JsonTokens.Comma && ParseString() is { } key)
                ParseMember(key, members);
        }

        return null;
    }

    /// <summary>A key without its colon costs the object everything read so far; reading goes on with the next key.</summary>
    private void ParseMember(string key, Dictionary<string, object?> members)
    {
        if (Accept(JsonTokens.Colon))
        {
            members[key] = ParseValue();
            return;
        }

        members.Clear();
        if (LookAhead() is not (JsonTokens.None or JsonTokens.String or JsonTokens.ObjectClose))
            ParseValue();
    }

    private List<object?>? ParseArray()
    {
        var elements = new List<object?>();
        while (HasMore())
        {
            if (Accept(JsonTokens.ArrayClose))
                return elements;
            if (!Accept(JsonTokens.Comma))
                elements.Add(ParseValue());
        }

        return null;
    }

    private string? ParseNumber()
    {
        int start = index - 1;
        while (index < jsonLength && json[index] is (>= '0' and <= '9') or '+' or '-' or '.' or 'e' or 'E')
            index++;
        return index < jsonLength ? json[start..index] : null;
    }

    private bool HasMore() => LookAhead() != JsonTokens.None || index < jsonLength;

    private bool Accept(JsonTokens token)
    {
        if (LookAhead() != token)
            return false;
        NextToken();
        return true;
    }

    /// <summary>Uses up a token, or one character that is none, so that every loop over the text gets on.</summary>
    private JsonTokens NextToken()
    {
        JsonTokens token = LookAhead();
        lookAheadToken = JsonTokens.None;
        if (token == JsonTokens.None && index < jsonLength)
            index++;
        return token;
    }

    private JsonTokens LookAhead()
    {
        if (lookAheadToken != JsonTokens.None)
            return lookAheadToken;
        while (index < jsonLength && json[index] <= ' ')
            index++;
        if (index >= jsonLength || json[index] >= TokenMapSize)
            return JsonTokens.None;

        lookAheadToken = jsonTokenMap[json[index]];
        if (lookAheadToken != JsonTokens.None)
            index++;
        while (lookAheadToken >= JsonTokens.WordFirst && index < jsonLength && char.IsAsciiLetterLower(json[index]))
            index++;
        return lookAheadToken;
    }

    private static JsonTokens TokenOf(char first) => first switch
    {
        '{' => JsonTokens.ObjectOpen,
        '}' => JsonTokens.ObjectClose,
        '[' => JsonTokens.ArrayOpen,
        ']' => JsonTokens.ArrayClose,
        ':' => JsonTokens.Colon,
        ',' => JsonTokens.Comma,
        '"' => JsonTokens.String,
        (>= '0' and <= '9') or '-' or '+' or '.' => JsonTokens.Number,
        't' => JsonTokens.True,
        'f' => JsonTokens.False,
        'n' => JsonTokens.Null,
        _ => JsonTokens.None,
    };
}
