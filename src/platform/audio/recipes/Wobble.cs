namespace Zorbit.Platform;

/// <summary>A regular swing about some value.</summary>
internal readonly record struct Wobble(float Rate, float Depth)
{
    public float At(float time) => Depth * MathF.Sin(MathF.Tau * Rate * time);
}
