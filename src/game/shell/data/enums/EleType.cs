/// <summary>An element; its number indexes the element chart and the element colours.</summary>
public enum EleType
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
