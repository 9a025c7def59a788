namespace Orvel.Utils;

/// <summary>Two sources of chance: a free one for the view and a reproducible one for the simulation.</summary>
public sealed class Rand
{
    // The multipliers of Marsaglia's multiply-with-carry pair.
    private const uint MultiplierA = 36969;
    private const uint MultiplierB = 18000;
    private const int HalfWord = 1 << 16;

    private readonly System.Random viewRandom = new(unchecked((int)DateTime.Now.Ticks));
    private RandSimSeed simSeed;

    public Rand()
    {
        Service.Set(this);
        RandomizeSimSeed();
    }

    public float ViewValue => viewRandom.NextSingle();

    public RandSimSeed SimSeed
    {
        get => simSeed;
        set
        {
            (uint a, uint b) = value;
            ValidateSimSeed(ref a);
            ValidateSimSeed(ref b);
            simSeed = new RandSimSeed(a, b);
        }
    }

    /// <summary>A generator seeded with 0 would stay at 0 for ever.</summary>
    public static void ValidateSimSeed(ref uint seed) => seed = Math.Max(seed, 1);

    public int ViewRangeInt(int lowInclusive, int highExclusive) => viewRandom.Next(lowInclusive, highExclusive);

    public float ViewRangeFloat(float lowInclusive, float highExclusive) =>
        (float)((highExclusive - lowInclusive) * viewRandom.NextDouble() + lowInclusive);

    public void RandomizeSimSeed() => SimSeed = new RandSimSeed(NextViewWord(), NextViewWord());

    public uint SimValue()
    {
        simSeed = new RandSimSeed(Advance(simSeed.SimSeedA, MultiplierA), Advance(simSeed.SimSeedB, MultiplierB));
        return simSeed.SimSeedA * HalfWord + simSeed.SimSeedB;
    }

    public int SimRange(int lowInclusive, int highExclusive)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(highExclusive, lowInclusive);
        return lowInclusive + (int)(SimValue() % (uint)(highExclusive - lowInclusive));
    }

    private static uint Advance(uint state, uint multiplier) => multiplier * (state % HalfWord) + state / HalfWord;

    private uint NextViewWord() => (uint)viewRandom.Next(HalfWord) * HalfWord + (uint)viewRandom.Next(HalfWord);
}
