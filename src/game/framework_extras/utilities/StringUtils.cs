/*
 * Holds stateless text helpers: conversion between naming styles, lookup of enum values by loosely
 * written names, small Roman numerals, and checks for empty or blank text. ParseEnum relies on
 * ToPascalCase to bring a name into the form of the enum's members. Only GenerateRandom needs a
 * service, Rand, to be registered.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using Orvel.Utils.Diagnostics;

namespace Orvel.Utils;

/// <summary>Converts between naming styles and answers small questions about texts.</summary>
public static class StringUtils
{
    private const string RandomAlphabet = "abcdefghijklmnopqrstuvwxyz0123456789";
    /// <summary>
    /// Tens are written by repeating X, which works up to XXXIX; 40 would need XL.
    /// </summary>
    private const int LargestRomanNumeral = 39;

    private static readonly string[] RomanUnits = ["", "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX"];

    /// <summary>helloWorld becomes hello_world; a run of capitals survives, so loadURL becomes load_URL.</summary>
    public static string ToLowerCaseUnderscoreSeperated(string s)
    {
        var result = new StringBuilder();
        for (int i = 0; i < s.Length; i++)
        {
            bool isLast = i == s.Length - 1;
            bool nextIsUpper = !isLast && char.IsUpper(s[i + 1]);
            // A capital is kept if another capital follows or it ends the text, so planB becomes
            // plan_B.
            bool staysUpper = char.IsUpper(s[i]) && (nextIsUpper || isLast);
            result.Append(staysUpper ? s[i] : char.ToLowerInvariant(s[i]));
            // No underscore follows a kept capital, so HTMLPage becomes HTMLpage.
            if (nextIsUpper && !staysUpper)
                result.Append('_');
        }

        return result.ToString();
    }

    /// <summary>Keeps letters and digits and starts each run of letters with a capital: my2value becomes My2Value.</summary>
    public static string ToPascalCase(string s)
    {
        var result = new StringBuilder();
        bool afterLetter = false;
        foreach (char character in s)
        {
            // A dropped separator or a digit ends the run of letters, so dark_red2x becomes
            // DarkRed2X.
            if (char.IsLetter(character) || char.IsNumber(character))
                result.Append(afterLetter ? character : char.ToUpperInvariant(character));
            afterLetter = char.IsLetter(character);
        }

        return result.ToString();
    }

    public static T ParseEnum<T>(string? name) where T : struct, Enum
    {
        // An empty name gives the default silently, whereas an unknown one also logs an error.
        if (IsEmpty(name))
            return default;
        // The match is case-sensitive: dark_red finds DarkRed, but QA stays QA and does not find
        // Qa. A text of digits is taken as the numeric value, even if no member has it.
        if (Enum.TryParse(ToPascalCase(name), out T value))
            return value;
        FrameworkLog.Error($"Enum value '{name}' not found in {typeof(T)}");
        return default;
    }

    /// <summary>
    /// 27 gives XX and VII, 40 falls back to the digits 40, and zero or less gives an empty text.
    /// </summary>
    public static string GetRomanNumeral(int number) => number switch
    {
        <= 0 => "",
        > LargestRomanNumeral => number.ToString(CultureInfo.InvariantCulture),
        _ => new string('X', number / 10) + RomanUnits[number % 10],
    };

    /// <summary>
    /// Counts only the ASCII digits and gives -1 when there is none.
    /// </summary>
    public static int GetIndexOfFirstNumericCharacter(string s) => s.AsSpan().IndexOfAnyInRange('0', '9');

    /// <summary>
    /// The end index is exclusive: abcdef from 2 to 4 gives cd. Indices outside the text throw.
    /// </summary>
    public static string Substring(string s, int startIndex, int endIndex) => s[startIndex..endIndex];

    public static string Substring(string s, int startIndex) => s[startIndex..];

    public static bool IsBlank([NotNullWhen(false)] string? s) => string.IsNullOrWhiteSpace(s);

    public static bool IsNotBlank([NotNullWhen(true)] string? s) => !IsBlank(s);

    public static bool IsEmpty([NotNullWhen(false)] string? s) => string.IsNullOrEmpty(s);

    public static bool IsNotEmpty([NotNullWhen(true)] string? s) => !IsEmpty(s);

    public static bool IsNull([NotNullWhen(false)] string? s) => s is null;

    public static bool IsNotNull([NotNullWhen(true)] string? s) => s is not null;

    /// <summary>
    /// Draws once from Rand for each character; a length of 0 draws nothing and gives an empty
    /// text.
    /// </summary>
    public static string GenerateRandom(uint length)
    {
        var characters = new char[length];
        for (int i = 0; i < characters.Length; i++)
            characters[i] = RandomAlphabet[Service.Get<Rand>().ViewRangeInt(0, RandomAlphabet.Length)];
        return new string(characters);
    }
}
