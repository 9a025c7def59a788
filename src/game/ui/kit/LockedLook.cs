/// <summary>Shows what is out of reach as a shape in blue mist; darkening alone would turn its colours to mud.</summary>
public static class LockedLook
{
    /// <summary>A light veil and a thin mist: the outline stays dark and the features light, so that shapes tell apart.</summary>
    public static readonly Color UncaughtVeil = Color.Parse("#6c7aa8");

    private static readonly Color Mist = Color.Parse("#30366e");
    private static readonly Color UncaughtMist = Color.Parse("#3a4494");

    public static void ShowLocked(this SpriteView sprite, bool isLocked) =>
        sprite.Veil(isLocked ? GameTools.levelDesignData.lockedColor : Color.White);

    /// <summary>A creature that a player may meet but has not caught: which one it is shows, its colours do not.</summary>
    public static void ShowUncaught(this SpriteView sprite) => (sprite.Color, sprite.Tint) = (UncaughtVeil, UncaughtMist);

    /// <summary>White lifts the mist. The darker the colour, the less shows through; black leaves a flat silhouette.</summary>
    public static void Veil(this SpriteView sprite, Color color) =>
        (sprite.Color, sprite.Tint) = (color, color == Color.White ? Color.Black : Mist);
}
