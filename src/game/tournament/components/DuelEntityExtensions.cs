/// <summary>The short ways to what the two entities of a duel carry.</summary>
public static class DuelEntityExtensions
{
    public static TourMonsterComponent Duellist(this Entity side) => side.GetComponent<TourMonsterComponent>();

    public static TourHealthComponent DuelHealth(this Entity side) => side.GetComponent<TourHealthComponent>();

    /// <summary>Whether the damage accepted so far finishes the side's creature, even if its bar is still running down.</summary>
    public static bool IsBeaten(this Entity side) => side.DuelHealth().GetFinalHp() <= 0;
}
