/// <summary>A creature's second element, numbered like <see cref="EleType"/>.</summary>
public enum EleType2
{
    Normal,
    Fire,
    Water,
    Electric,
    Grass,
    Flying,
    Light,
    Ground,
    Dark,
    None,
}
