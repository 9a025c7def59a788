using System.Globalization;
using Orvel.Assets;
using Orvel.Utils.Diagnostics;
using Orvel.Utils.Json;
using Zorbit.Platform.Assets;

namespace Orvel.Utils;

/// <summary>The framework's text table: the texts of one locale by id, and that locale's way with names and numbers.</summary>
public sealed partial class Lang
{
    private const string JapaneseFontResource = "fonts/japanese.ttf";
    private const string VerbatimIdPrefix = "s_";

    /// <summary>The way from the root of a language file to its entries, with the name that each level has in warnings.</summary>
    private static readonly (string Member, string Label)[] PathToEntries =
        [("content", "content"), ("objects", "objects"), ("LocalizedStrings", "strings")];

    private readonly Dictionary<string, string> strings = [];
    private string locale = "";
    private AssetHandle assetHandle;
    private FontData? japanFontInternal;

    public Lang(string locale)
    {
        Service.Set(this);
        Locale = locale;
    }

    public bool Initialized { get; set; }

    /// <summary>Language and region joined by "_"; setting it empties the tables.</summary>
    public string Locale
    {
        get => locale;
        set
        {
            locale = value;
            FrameworkLog.Debug("Locale: " + value);
            ClearStringData();
        }
    }

    /// <summary>Null unless the font is among the built-in resources.</summary>
    public FontData? CustomJapaneseFont => japanFontInternal ??= BuiltInResources.Load<FontData>(JapaneseFontResource);

    public void ClearStringData()
    {
        strings.Clear();
        localeToDisplayLanguage.Clear();
        Initialized = false;
    }

    public void LoadAsset(string name, AssetSuccessDelegate? onSuccess, AssetFailureDelegate? onFailure, object? cookie) =>
        Service.Get<AssetManager>().Load(ref assetHandle, name, onSuccess, onFailure, cookie);

    public void UnloadAsset()
    {
        Service.Get<AssetManager>().Unload(assetHandle);
        assetHandle = AssetHandle.Invalid;
    }

    /// <summary>Adds the texts of a language file; an id that is already known keeps its first text.</summary>
    public void AddStringData(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return;
        foreach (Dictionary<string, object?> entry in ReadEntries(json).OfType<Dictionary<string, object?>>())
        {
            if (entry.GetValueOrDefault("uid") is not string uid || entry.GetValueOrDefault("text") is not string text)
                continue;
            if (!strings.TryAdd(uid, text) && strings[uid] != text)
                FrameworkLog.Warn("Duplicate id in strings: " + uid);
        }
    }

    public string Get(string id, params object?[] args)
    {
        if (!strings.TryGetValue(id, out string? text))
            return id.StartsWith(VerbatimIdPrefix, StringComparison.Ordinal) ? id : $"LANG: {id} missing";
        try
        {
            return args is null or [] ? text : string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            return $"LANG: {id} bad format";
        }
    }

    public string GetOptional(string id) => strings.GetValueOrDefault(id, id);

    private static List<object?> ReadEntries(string json)
    {
        object? level = new JsonParser(json).Parse();
        foreach ((string member, string label) in PathToEntries)
        {
            if (level is not Dictionary<string, object?> members || !members.TryGetValue(member, out level))
                return Reject(label);
        }

        return level as List<object?> ?? Reject("entries");
    }

    private static List<object?> Reject(string missing)
    {
        FrameworkLog.Warn("Invalid lang json: no " + missing);
        return [];
    }
}
