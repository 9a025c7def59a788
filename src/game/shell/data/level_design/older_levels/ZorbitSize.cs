/// <summary>The size of a hand-placed creature.</summary>
public enum ZorbitSize
{
    small,
    medium,
    large,
}
