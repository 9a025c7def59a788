namespace Zorbit.Platform;

/// <summary>Frequency modulation that dies away: whole ratios sound like strings and reeds, others like bells and metal.</summary>
internal readonly record struct Overtones(float Ratio, float Depth, float Decay);
