namespace Zorbit.Playtest;

/// <summary>
/// What a mouse adds to a stroke that was drawn with a finger or a pen: it is slower, it trembles and steps by whole
/// pixels, and the button is often let go after a small hook or a pause.
/// </summary>
public sealed record MouseHand(float Strength)
{
    public const string Name = "mouse";

    private const float SlowingAtFull = 1;
    private const float TremorPixelsAtFull = 1.5f;
    private const float TremorSmoothing = 0.6f;
    private const float ShortestHookAtFull = 3;
    private const float LongestHookAtFull = 10;
    private const float LeastHookTurn = 90;
    private const float MostHookTurn = 160;
    private const int HookFrames = 3;
    private const int PauseFramesAtFull = 18;
    private const float PauseJitterPixels = 1;

    private float Slowing => 1 + SlowingAtFull * Strength;

    private float TremorPixels => TremorPixelsAtFull * Strength;

    public string Describe() =>
        $"hand {Name} at strength {Strength:0.##}: {Slowing:0.#}x slower, trembling by {TremorPixels:0.#} px, ending in a hook of "
        + $"{ShortestHookAtFull * Strength:0.#}-{LongestHookAtFull * Strength:0.#} px or a {PauseFramesAtFull * Strength / 60:0.##} s pause";

    public RecordedStroke Redraw(RecordedStroke stroke, Random random) =>
        RecordedStroke.Of(stroke.Symbol, Redraw(stroke.ToPixels(), random), stroke.Writer);

    /// <summary>The stroke as a mouse would have drawn it, a point a frame.</summary>
    public List<Vector2> Redraw(IReadOnlyList<Vector2> pixels, Random random)
    {
        int frames = Math.Max(2, Maths.RoundToInt((pixels.Count - 1) * Slowing));
        var drawn = new List<Vector2>(frames + PauseFramesAtFull);
        Vector2 tremor = Vector2.Zero;
        for (int frame = 0; frame <= frames; frame++)
        {
            tremor = tremor * TremorSmoothing + Jitter(random, TremorPixels) * (1 - TremorSmoothing);
            drawn.Add(AlongTime(pixels, frame / (float)frames) + tremor);
        }

        if (random.Next(2) == 0)
            AddHook(drawn, random);
        else
            AddPause(drawn, random);
        return drawn.ConvertAll(pixel => new Vector2(MathF.Round(pixel.X), MathF.Round(pixel.Y)));
    }

    /// <summary>Where the pointer was at a share of the stroke's time, the recorded frames being evenly spaced in time.</summary>
    private static Vector2 AlongTime(IReadOnlyList<Vector2> pixels, float share)
    {
        float place = share * (pixels.Count - 1);
        int before = Math.Min((int)place, pixels.Count - 2);
        return Vector2.Lerp(pixels[before], pixels[before + 1], place - before);
    }

    private void AddHook(List<Vector2> drawn, Random random)
    {
        Vector2 heading = drawn[^1] - drawn[Math.Max(0, drawn.Count - 4)];
        if (heading == Vector2.Zero)
            return;
        float turn = Between(random, LeastHookTurn, MostHookTurn) * (random.Next(2) == 0 ? 1 : -1);
        Vector2 way = Vector2.Transform(Vector2.Normalize(heading), Matrix3x2.CreateRotation(turn * Maths.DegreesToRadians));
        float length = Between(random, ShortestHookAtFull, LongestHookAtFull) * Strength;
        Vector2 end = drawn[^1];
        for (int frame = 1; frame <= HookFrames; frame++)
            drawn.Add(end + way * length * frame / HookFrames);
    }

    private void AddPause(List<Vector2> drawn, Random random)
    {
        Vector2 end = drawn[^1];
        for (int frame = 0; frame < Maths.RoundToInt(PauseFramesAtFull * Strength); frame++)
            drawn.Add(end + Jitter(random, PauseJitterPixels));
    }

    private static Vector2 Jitter(Random random, float most) => new(Between(random, -most, most), Between(random, -most, most));

    private static float Between(Random random, float least, float most) => least + (most - least) * random.NextSingle();
}
