/*
 * Draws chances, ranges, points and list entries from the caller's Random, so equal seeds repeat
 * only while the order of draws stays the same.
 */
namespace Zorbit.Playtest;

/// <summary>The dice of a player who makes no plans.</summary>
public static class RandomExtensions
{
    public static bool OneIn(this Random random, int cases) => random.Next(cases) == 0;

    public static float Between(this Random random, float least, float most) => Maths.Lerp(least, most, random.NextSingle());

    public static Vector2 PointIn(this Random random, Rect area) =>
        area.Center + area.Size * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices, Func<T, double> weightOf)
    {
        // With weights 5, 0 and 10, a draw of 7 leaves 2, 2, then -8, which picks the third. The
        // last choice also catches a total of zero.
        double left = random.NextDouble() * choices.Sum(weightOf);
        return choices.FirstOrDefault(choice => (left -= weightOf(choice)) < 0, choices[^1]);
    }
}
