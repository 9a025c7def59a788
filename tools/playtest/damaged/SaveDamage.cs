/*
 * Builds a damaged copy of a save and leaves the given one as it was. Apply goes through the saved
 * keys and then through those that only other saves had, and Damage turns each chosen value into a
 * replacement by its type. The random draws come from the caller's Random and the keys are sorted
 * first, so the same seed on the same keys repeats the same damage.
 */
using System.Globalization;

namespace Zorbit.Playtest;

/// <summary>What a save edited by hand, copied from another version or half restored may hold: each stored value may be
/// out of range, negative, of another type, unreadable or gone.</summary>
public static class SaveDamage
{
    private const int OneIn = 4;

    private static readonly int[] Numbers =
        [-1, -2, -7, -128, int.MinValue, int.MaxValue, 0, 1, 4, 12, 15, 16, 31, 87, 99, 127, 128, 200, 1000, 1 << 20];

    private static readonly string[] Texts =
    [
        "", "abc", "-1", "1e5", " 12", "9223372036854775807", "-9223372036854775808", "4611686018427387904",
        "-4611686018427387904", Stamp(DateTime.MaxValue), Stamp(DateTime.MinValue.AddTicks(1)), Stamp(new DateTime(2200, 1, 1)),
        Stamp(new DateTime(1900, 1, 1)), "<size=900%>", "é漢😀", new('W', 3000), ";;;", "Gem 5 3;Monster -4 999;Item 99 -1",
        "Heart 2147483647 0", "Nothing 1 2",
    ];

    private static readonly float[] Fractions = [float.NaN, float.PositiveInfinity, float.NegativeInfinity, -1, 1e30f];

    /// <summary>Damages about one value in four of the save, and adds damaged values under keys that other saves had.</summary>
    public static Dictionary<string, object> Apply(
        IReadOnlyDictionary<string, object> save, IEnumerable<string> otherKeys, Random random, SoakReport report)
    {
        var damaged = new Dictionary<string, object>(save);
        // The filter runs lazily, so each key's draw follows the damage of the key before it;
        // listing the keys beforehand would change what a seed gives.
        foreach (string key in save.Keys.Order(StringComparer.Ordinal).Where(_ => random.OneIn(OneIn)))
        {
            // Null stands for a value that is gone. A replacement may also equal the old value, as
            // when Near negates 0.
            object? value = random.OneIn(5) ? null : Damage(save[key], random);
            report.Note($"damage {key}: {Show(save[key])} becomes {Show(value)}");
            if (value is null)
                damaged.Remove(key);
            else
                damaged[key] = value;
        }
        foreach (string key in otherKeys.Except(save.Keys).Order(StringComparer.Ordinal).Where(_ => random.OneIn(OneIn)))
        {
            // There is no old value here, so 0 or "" only steers Damage towards a number or a
            // text.
            object value = Damage(random.OneIn(2) ? 0 : "", random);
            report.Note($"add {key}: {Show(value)}");
            damaged[key] = value;
        }
        return damaged;
    }

    /// <summary>Mostly a value of the same type, sometimes of another.</summary>
    private static object Damage(object value, Random random) => (random.OneIn(8) ? random.Next(3) : TypeOf(value)) switch
    {
        0 => random.OneIn(3) && value is int number ? Near(number, random) : random.Pick(Numbers),
        1 => random.OneIn(3) ? random.Next(int.MinValue, int.MaxValue).ToString(CultureInfo.InvariantCulture) : random.Pick(Texts),
        _ => random.Pick(Fractions),
    };

    /// <summary>
    /// Whatever is neither int nor string counts as a fraction. The results match the arms of
    /// Damage.
    /// </summary>
    private static int TypeOf(object value) => value switch
    {
        int => 0,
        string => 1,
        _ => 2,
    };

    /// <summary>
    /// From 5 these are -5, 6, 4, 640, -2147483643 and 1005.
    /// </summary>
    private static int Near(int number, Random random) =>
        random.Pick([-number, number + 1, number - 1, number << 7, number | int.MinValue, number + 1000]);

    private static string Stamp(DateTime time) => time.ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Shortens long texts for the report: 3000 letters become the first 20 and the count.
    /// </summary>
    private static string Show(object? value) => value switch
    {
        null => "missing",
        string { Length: > 40 } text => $"\"{text[..20]}…\" ({text.Length} characters)",
        string text => $"\"{text}\"",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };
}
