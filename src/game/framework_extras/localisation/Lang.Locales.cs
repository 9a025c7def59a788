using System.Globalization;
using Orvel.Utils.Diagnostics;

namespace Orvel.Utils;

public sealed partial class Lang
{
    private const string JapaneseLocale = "ja_JP";
    private const string FallbackCulture = "en-US";
    private const char ListSeparator = '|';

    private readonly Dictionary<string, string> localeToDisplayLanguage = [];

    public string DotNetLocale => ToDotNetLocale(locale);

    public static string ToDotNetLocale(string locale) => locale.Replace('_', '-');

    public static string ExtractLanguageFromLocale(string locale) => locale.Split('_')[0];

    public bool IsJapanese() => locale == JapaneseLocale;

    /// <summary>Takes two lists split by "|"; when the names are missing or do not pair up, the locales serve as names.</summary>
    public void SetupAvailableLocales(string? locales, string? displayLanguages)
    {
        localeToDisplayLanguage.Clear();
        if (locales is null || displayLanguages is null)
            FrameworkLog.Warn("Invalid locale-language mapping");
        if (locales is null)
            return;

        string[] codes = locales.Split(ListSeparator);
        string[] names = displayLanguages?.Split(ListSeparator) ?? codes;
        if (names.Length != codes.Length)
        {
            FrameworkLog.Warn("Mismatched locale-language mapping");
            names = codes;
        }

        foreach ((string code, string name) in codes.Zip(names))
        {
            if (!localeToDisplayLanguage.TryAdd(code, name))
                FrameworkLog.Warn("Duplicate locale in locale-language mapping");
        }
    }

    public string? GetDisplayLanguage(string locale) => localeToDisplayLanguage.GetValueOrDefault(locale);

    public CultureInfo? GetCultureInfo() => FindCulture(DotNetLocale) ?? FindCulture(FallbackCulture);

    /// <summary>The locales in the order in which a reader of the current one would look their names up.</summary>
    public List<string> GetAvailableLocales() => GetCultureInfo() is { } culture
        ? [.. localeToDisplayLanguage.Keys.OrderBy(GetDisplayLanguage, StringComparer.Create(culture, ignoreCase: true))]
        : [.. localeToDisplayLanguage.Keys.Order(StringComparer.Ordinal)];

    public string ThousandsSeparated(int value) => value.ToString("n0", GetCultureInfo());

    private static CultureInfo? FindCulture(string name)
    {
        try
        {
            return CultureInfo.GetCultureInfo(name, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }
}
