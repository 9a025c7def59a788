namespace Zorbit.Platform;

/// <summary>The game's one random source, seeded by the host.</summary>
public static class Chance
{
    private const int FloatSteps = 1 << 24;

    private static Random random = new();

    /// <summary>A source for what is only seen, so that a new sparkle never changes a seeded game.</summary>
    public static Random Cosmetic { get; private set; } = new();

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => random.Next(FloatSteps + 1) / (float)FloatSteps;

    public static Vector2 InsideUnitCircle => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    /// <summary>Both ends are included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The end is excluded, whichever way the range runs; an empty range gives its start.</summary>
    public static int Range(int start, int end) => start <= end ? random.Next(start, end) : random.Next(end, start) + 1;

    /// <summary>True in so many cases out of a hundred.</summary>
    public static bool Happens(float percent) => Range(0f, 100f) < percent;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>All the items in their order, once round from a place chosen by chance.</summary>
    public static IEnumerable<T> FromAnywhere<T>(IReadOnlyList<T> items)
    {
        int start = Range(0, items.Count);
        return items.Skip(start).Concat(items.Take(start));
    }

    internal static void Reset(int? seed)
    {
        random = seed is { } value ? new Random(value) : new Random();
        Cosmetic = new Random(random.Next());
    }
}
