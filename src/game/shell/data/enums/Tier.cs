/// <summary>A creature's rarity, from the most common to the rarest.</summary>
public enum Tier
{
    D,
    C,
    B,
    A,
    Aplus,
    S,
    Splus,
}
