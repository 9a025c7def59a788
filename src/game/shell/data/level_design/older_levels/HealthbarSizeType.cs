/// <summary>The size of the health bar in a hand-placed turn.</summary>
public enum HealthbarSizeType
{
    small,
    large,
}
