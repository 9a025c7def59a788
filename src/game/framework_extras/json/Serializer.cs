using System.Globalization;
using System.Text;

namespace Orvel.Utils.Json;

/// <summary>Builds the text of a JSON object member by member; all it quotes is escaped, all else is copied as it is.</summary>
public sealed class Serializer
{
    private readonly StringBuilder sb = new("{");
    private bool first = true;

    private Serializer()
    {
    }

    public static Serializer Start() => new();

    public Serializer End() => Add("}");

    public override string ToString() => sb.ToString();

    public Serializer AppendComma(bool first) => first ? this : Add(",");

    public Serializer AddString(string key, string? value) => AddKey(key).AddQuoted(value);

    public Serializer Add<M>(string key, M value) => AddKey(key).Add(TextOf(value));

    public Serializer AddBool(string key, bool value) => Add(key, value);

    public Serializer AddObject<M>(string key, M value) where M : ISerializable => Add(key, value.ToJson());

    public Serializer AddArray<M>(string key, IEnumerable<M> list) where M : ISerializable =>
        AddList(key, list, element => Add(element));

    public Serializer AddArrayOfPrimitives<M>(string key, IEnumerable<M> list) => AddList(key, list, AddPrimitive);

    public Serializer AddDictionary<M>(string key, IReadOnlyDictionary<string, M> dictionary)
    {
        AddKey(key).Add("{");
        first = true;
        foreach ((string name, M value) in dictionary)
            AddKey(name).AddPrimitive(value);
        first = false;
        return End();
    }

    public Serializer Add(ISerializable value) => Add(value.ToJson());

    public Serializer Add(string text)
    {
        sb.Append(text);
        return this;
    }

    public Serializer AddQuoted(string? text)
    {
        sb.Append('"');
        foreach (char character in text ?? "")
            AppendEscaped(character);
        return Add("\"");
    }

    private Serializer AddKey(string key)
    {
        AppendComma(first);
        first = false;
        return AddQuoted(key).Add(":");
    }

    private Serializer AddList<M>(string key, IEnumerable<M> list, Func<M, Serializer> addElement)
    {
        AddKey(key).Add("[");
        foreach ((int position, M element) in list.Index())
        {
            AppendComma(position == 0);
            addElement(element);
        }

        return Add("]");
    }

    private Serializer AddPrimitive<M>(M value) => typeof(M) == typeof(string) ? AddQuoted(value as string) : Add(TextOf(value));

    private void AppendEscaped(char character)
    {
        if (character is '"' or '\\')
            sb.Append('\\').Append(character);
        else if (char.IsControl(character))
            sb.Append($"\\u{(int)character:x4}");
        else
            sb.Append(character);
    }

    private static string TextOf<M>(M value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        _ => string.Create(CultureInfo.InvariantCulture, $"{value}"),
    };
}
