/*
 * Overlays an item icon, at 0.8 of the square, and a full-size creature icon, between which
 * UniversalItem.Init chooses.
 */
using static Ui;

/// <summary>A square for a reward's picture.</summary>
public static class UniversalItemLayout
{
    public static UniversalItem Build(float size = 1)
    {
        var (item, creature) = (Icon(null, size * 0.8f), Icon(null, size));
        return Group(item, creature).Sized(size, size).Add(new UniversalItem { itemSprite = item, monsterSprite = creature });
    }
}
