namespace Zorbit.Playtest;

/// <summary>The creatures that a trial is played with, all at one level.</summary>
public sealed record Team(int Level, params int[] Members)
{
    private static readonly int[] Starters = [1, 4, 7];

    /// <summary>The starters' second forms and the first zone's boss, half way to their highest level.</summary>
    public static Team Levelled { get; } = new(Level: 8, 2, 5, 8, 12);

    /// <summary>The four that catch the most, at their highest level.</summary>
    public static Team Strongest { get; } = new(Level: 20, 63, 65, 82, 86);

    /// <summary>The seeds take turns with the three starters.</summary>
    public static int StarterOf(int seed) => Starters[seed % Starters.Length];

    public static Team Starter(int seed) => new(Level: 1, StarterOf(seed));
}
