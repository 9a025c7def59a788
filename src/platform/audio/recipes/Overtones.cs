namespace Zorbit.Platform;

/// <summary>Frequency modulation that dies away: whole ratios sound like strings, others like bells.</summary>
internal readonly record struct Overtones(float Ratio, float Depth, float Decay);
