namespace Zorbit.Playtest;

/// <summary>How somebody copies a symbol's picture with the mouse.</summary>
public sealed record Hand
{
    private const int WavesOfDrift = 3;
    private const float MostTiltDegrees = 18;
    private const float MostStretch = 0.35f;
    private const float MostDrift = 0.05f;
    private const float MostTremorPixels = 2;

    /// <summary>The middle of the drawing, in world units.</summary>
    public Vector2 Centre { get; init; }

    /// <summary>World units across.</summary>
    public float Size { get; init; } = 3;

    /// <summary>How long a single line takes; longer symbols take longer.</summary>
    public float Seconds { get; init; } = 0.15f;

    /// <summary>From 0, a perfect copy, to 1, which is tilted, stretched, wandering and trembling.</summary>
    public float Shakiness { get; init; }

    public bool DrawsBackwards { get; init; }

    /// <summary>The pointer's place in every frame of the stroke, in world units.</summary>
    public List<Vector2> Copy(InputGestureType symbol, int framesPerSecond, Random random)
    {
        Polyline picture = SymbolPictures.StrokeOf(symbol);
        int frames = Math.Max(3, Maths.RoundToInt(Seconds * framesPerSecond * picture.Length));
        var slant = Matrix3x2.CreateScale(1 + Slip(MostStretch), 1)
            * Matrix3x2.CreateRotation(Slip(MostTiltDegrees) * Maths.DegreesToRadians);
        var drifts = Enumerable.Range(1, WavesOfDrift).Select(wave => (Wave: wave, Way: SlipBothWays(MostDrift))).ToList();
        return [.. Enumerable.Range(0, frames + 1).Select(frame => PlaceAt(frame / (float)frames))];

        Vector2 PlaceAt(float share)
        {
            Vector2 place = Vector2.Transform(picture.FindByNormalized(DrawsBackwards ? 1 - share : share), slant);
            foreach (var (wave, way) in drifts)
                place += way * MathF.Cos(share * wave * MathF.PI);
            return Centre + place * Size + SlipBothWays(MostTremorPixels / Viewport.PixelsPerUnit);
        }

        float Slip(float most) => (2 * random.NextSingle() - 1) * most * Shakiness;

        Vector2 SlipBothWays(float most) => new(Slip(most), Slip(most));
    }
}
