/*
 * Tests the text table of one locale: loading, lookup, formatting, and the list of languages. Each
 * test starts from a Lang set to sv_SE, which matters for sorting. Problems are reported as
 * warnings or as marked texts instead of exceptions, so the tests compare those.
 */
using Orvel.Assets;

namespace Zorbit.Tests;

public sealed class LangTests : FrameworkTest
{
    private readonly Lang lang;

    public LangTests() => lang = new Lang("sv_SE");

    [Fact]
    public void TextsAreFormattedKeepTheirFirstWordingAndGoWithTheLocale()
    {
        lang.AddStringData(FileOf("Hej {0}"));
        // Repeating an id with the same text is silent; a different text warns and the first one
        // stays.
        lang.AddStringData(FileOf("Hej {0}"));
        Assert.Empty(Warnings);
        lang.AddStringData(FileOf("changed"));

        Assert.Equal(["Duplicate id in strings: hi"], Warnings);
        // Without arguments the text is returned unformatted, so {0} survives. The text {1} with a
        // single argument has no value to insert and gives the bad format mark. The id bare is in
        // the data but has no text.
        Assert.Equal(
            ["Hej Bo", "Hej {0}", "LANG: two bad format", "s_raw", "LANG: bare missing"],
            [lang.Get("hi", "Bo"), lang.Get("hi"), lang.Get("two", 1), lang.Get("s_raw"), lang.Get("bare")]);

        lang.Initialized = true;
        // Changing the locale drops the texts, after which GetOptional answers with the id itself.
        lang.Locale = "ja_JP";
        Assert.Equal((false, "hi"), (lang.Initialized, lang.GetOptional("hi")));
    }

    [Theory]
    [InlineData("[]", "content")]
    [InlineData("""{"content":1}""", "objects")]
    [InlineData("""{"content":{"objects":{}}}""", "strings")]
    [InlineData("""{"content":{"objects":{"LocalizedStrings":{}}}}""", "entries")]
    public void AWrongFileIsReportedByTheLevelThatIsMissing(string json, string level)
    {
        lang.AddStringData(json);
        Assert.Equal(["Invalid lang json: no " + level], Warnings);
    }

    [Fact]
    public void NamesAndNumbersFollowTheCultureOrElseUSEnglish()
    {
        // Swedish sorts Ö after z, giving Apa, zebra, Ödla; US English sorts it with O, giving
        // Apa, Ödla, zebra.
        const string locales = "a|b|c", names = "Ödla|zebra|Apa";
        lang.SetupAvailableLocales(locales, names);
        Assert.Equal(["c", "b", "a"], lang.GetAvailableLocales());
        lang.Locale = "de_DE";
        Assert.Equal("1.234.567", lang.ThousandsSeparated(1234567));

        lang.Locale = "no such locale";
        lang.SetupAvailableLocales(locales, names);
        Assert.Equal(["c", "a", "b"], lang.GetAvailableLocales());
        Assert.Equal("en-US", lang.GetCultureInfo()!.Name);
    }

    [Fact]
    public void LocalesStandInForNamesThatDoNotPairUp()
    {
        // Three locales against two names cannot be paired, so each locale serves as its own name.
        lang.SetupAvailableLocales("a|b|a", "One|Two");
        Assert.Equal(("b", null), (lang.GetDisplayLanguage("b"), lang.GetDisplayLanguage("z")));
        Assert.Equal(["Mismatched locale-language mapping", "Duplicate locale in locale-language mapping"], Warnings);
    }

    [Fact]
    public void ALanguageFileCanBeLoadedAgainOnceItIsUnloaded()
    {
        StartAssets(new AssetManager()).AddJsonFileToManifest("sv", null);
        foreach (string greeting in new[] { "Hej", "Tja" })
        {
            File.WriteAllText(Path.Combine(Folder, "sv.json"), FileOf(greeting));
            // Without clearing, the first wording would win and the second greeting would never
            // appear.
            lang.ClearStringData();
            lang.LoadAsset("sv", (text, _) => lang.AddStringData((string?)text), null, null);
            RunUntil(() => lang.GetOptional("hi") == greeting);
            lang.UnloadAsset();
        }
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Four dollar signs make four braces the mark of an inserted value, so the run of three
    /// closing braces and the {1} stay literal. The final 3 is an element that is no entry and is
    /// passed over without a warning.
    /// </summary>
    private static string FileOf(string greeting) => $$$$"""
        {"content":{"objects":{"LocalizedStrings":
            [{"uid":"hi","text":"{{{{greeting}}}}"},{"uid":"two","text":"{1}"},{"uid":"bare"},3]}}}
        """;
}
