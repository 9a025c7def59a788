/*
 * Checks small helpers for names, dates, files, compression and cryptography. They are mostly
 * static calls compared with literal results; the cipher and the random text also need objects set
 * up beforehand, the settings and a Rand.
 */
using System.Security.Cryptography;
using Orvel.Utils.IO;

namespace Zorbit.Tests;

public sealed class TextUtilityTests : FrameworkTest
{
    /// <summary>
    /// An underscore goes where a capital follows a small letter, and a capital is lowered when a
    /// small letter follows it. So loadURL gains an underscore but keeps URL, while in ABCDef the D
    /// is lowered without one. Pascal case drops separators and also raises the letter after a
    /// digit.
    /// </summary>
    [Theory]
    [InlineData("helloWorld", "hello_world", "HelloWorld")]
    [InlineData("loadURL", "load_URL", "LoadURL")]
    [InlineData("ABCDef", "ABCdef", "ABCDef")]
    [InlineData("A", "A", "A")]
    [InlineData("a-b_c", "a-b_c", "ABC")]
    [InlineData("my2value", "my2value", "My2Value")]
    public void NamesChangeStyle(string name, string underscored, string pascal) =>
        Assert.Equal((underscored, pascal), (StringUtils.ToLowerCaseUnderscoreSeperated(name), StringUtils.ToPascalCase(name)));

    [Fact]
    public void AnUnknownEnumNameIsLoggedAndGivesTheDefault()
    {
        // FileMode has no member with the value 0, so the default cannot be mistaken for a parsed
        // name. Null gives it silently; an unknown name logs an error.
        Assert.Equal(
            [FileMode.OpenOrCreate, default, default],
            new[] { "open_or_create", null, "nope" }.Select(StringUtils.ParseEnum<FileMode>));
        Assert.Equal(["Enum value 'nope' not found in System.IO.FileMode"], Errors);
    }

    [Fact]
    public void RomanNumeralsEndAtThirtyNine() =>
        Assert.Equal(["", "IV", "X", "XXXIX", "40"], new[] { 0, 4, 10, 39, 40 }.Select(StringUtils.GetRomanNumeral));

    [Fact]
    public void RandomTextDrawsOnTheWholeAlphabet()
    {
        // Creating the generator is enough for GenerateRandom to find it, so the instance is not
        // kept.
        _ = new Rand();
        string text = StringUtils.GenerateRandom(3000);
        Assert.Matches("^[a-z0-9]{3000}$", text);
        // The alphabet has 26 letters and 10 digits; with 3000 draws, missing one of them is
        // practically impossible.
        Assert.Equal(36, text.Distinct().Count());
    }

    [Fact]
    public void DatesCountFrom1970AndCutFractionsOff()
    {
        Assert.Equal(new DateTime(1970, 1, 1, 0, 0, 1, 900), DateUtils.DateFromMillis(1900));
        // Fractions are cut towards zero: -1900 ms gives -1 second, where rounding down would give
        // -2.
        Assert.Equal([1, -1], new[] { 1900, -1900 }.Select(ms => DateUtils.GetSecondsFromEpoch(DateUtils.DateFromMillis(ms))));
    }

    [Fact]
    public void FilesAreReplacedWithALineEndAndFailuresNameThePath()
    {
        string path = Path.Combine(Folder, "note");
        Assert.Equal("Failed to read file: " + path, Assert.Throws<IOException>(() => FileUtils.Read(path)).Message);
        Assert.Equal("Failed to write file: " + Folder, Assert.Throws<IOException>(() => FileUtils.Write(Folder, "")).Message);
        FileUtils.Write(path, "a longer text");
        // The shorter text must replace the longer one completely, with nothing of its tail left
        // behind.
        FileUtils.Write(path, "é");
        Assert.Equal("é" + Environment.NewLine, FileUtils.Read(path));
    }

    /// <summary>
    /// First means the order in the archive, not by name, so b wins over a. An empty archive, no
    /// bytes and null all give empty text.
    /// </summary>
    [Fact]
    public void DecompressionReadsTheFirstEntry() => Assert.Equal(
        ["é", "", "", ""],
        new[] { Zip(("b", "é"), ("a", "second")), Zip(), [], null }.Select(CompressionUtils.GetDecompressedString));

    [Fact]
    public void TheCipherUsesTheKeyOfTheSettingsAndPadsWithZeros()
    {
        // The result is hexadecimal, 32 characters for each block of 16 bytes. Exactly 16 letters
        // need no padding and no extra block, while 17 need a second one.
        Assert.Equal([0, 32, 64], new[] { 0, 16, 17 }.Select(n => EncryptionUtil.EncryptString(new string('a', n)).Length));
        // Zero padding makes a text and the same text with trailing zeros encrypt alike.
        Assert.Equal(EncryptionUtil.EncryptString("a"), EncryptionUtil.EncryptString("a\0\0"));
        Assert.Null(EncryptionUtil.EncryptString(null));

        // The standard's known answer for a key and a block of zeros, twice over since the blocks are not chained.
        const string zeroBlock = "66e94bd4ef8a2c3b884cfa59ca342b2e";
        Restart(new Settings { CipherKey = new string('0', 32) });
        Assert.Equal(zeroBlock + zeroBlock, EncryptionUtil.EncryptString(new string('\0', 17)));

        // A key of four characters is refused when it is used, not when the settings are
        // installed.
        Restart(new Settings { CipherKey = "abcd" });
        Assert.Throws<InvalidOperationException>(() => EncryptionUtil.EncryptString("a"));
    }

    [Fact]
    public void TheDigestIsKeyedByTheSecretAndKnowsOneAlgorithm()
    {
        // The accent in the secret shows that it is encoded as UTF-8 before hashing.
        Assert.Equal(HMACSHA256.HashData("clé"u8, "text"u8), CryptographyUtils.ComputeHmacHash("HmacSHA256", "clé", "text"));
        // The algorithm name is matched with its exact case.
        var refusal = Assert.Throws<ArgumentException>(() => CryptographyUtils.ComputeHmacHash("hmacsha256", "", ""));
        Assert.Equal("Unknown algorithm hmacsha256", refusal.Message);
    }
}
