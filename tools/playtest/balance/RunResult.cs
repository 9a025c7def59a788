namespace Zorbit.Playtest;

/// <summary>How an adventure run went; <paramref name="Kinds"/> are the ids of the creatures caught.</summary>
public sealed record RunResult(bool HasEnded, float Seconds, int Catches, int Gems, int Picks, int[] Kinds);
