/// <summary>Whether any of a creature's symbols can be hit (easy) or only its first (normal).</summary>
public enum GameDifficultMode
{
    Easy,
    Normal,
}
