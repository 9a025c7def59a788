namespace Zorbit.Playtest;

/// <summary>Something that should be seen (<paramref name="Covered"/>), and what is drawn nearer over it.</summary>
public sealed record Cover(string Screen, string Covered, string Coverer)
{
    public override string ToString() => $"{Screen}: {Covered} under {Coverer}";
}
