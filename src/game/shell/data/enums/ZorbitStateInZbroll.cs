/// <summary>A creature's saved state in the collection register.</summary>
public enum ZorbitStateInZbroll
{
    Unavailable,
    Seen,
    NewCaught,
    Caught,
    Released,
}
