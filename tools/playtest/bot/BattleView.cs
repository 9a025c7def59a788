namespace Zorbit.Playtest;

/// <summary>What a player can tell about a battle by looking at it.</summary>
public static class BattleView
{
    /// <summary>Symbols that must wait their turn are shown fainter than this.</summary>
    private const float ClearOpacity = 0.9f;

    private const string SkillPictures = "skills/";

    /// <summary>The symbols that can be drawn now, the most urgent first: nearest the ground, then first in their row.</summary>
    public static IEnumerable<(Visual Picture, InputGestureType Symbol)> Targets =>
        from picture in OnScreen.VisualsClearerThan(ClearOpacity)
        let symbol = SymbolPictures.ShownBy(picture)
        where symbol is not null && !IsFlashing(picture) && !IsStruckOut(picture)
        orderby picture.WorldBounds.Center.Y, picture.WorldBounds.Center.X
        select (picture, symbol.Value);

    public static IEnumerable<Visual> ReadySkills => OnScreen.Visuals.OfType<SpriteView>()
        .Where(picture => OnScreen.Caption(picture).StartsWith(SkillPictures, StringComparison.Ordinal))
        .Where(OnScreen.IsTappable);

    /// <summary>A duel shows the symbol that a stroke took nothing with, crossed out.</summary>
    private static bool IsStruckOut(Visual picture) => picture.Object.FindInParents<StrokeVerdict>() is not null;

    /// <summary>A symbol that has just been taken turns white before it goes.</summary>
    private static bool IsFlashing(Visual picture) => picture is SpriteView sprite && sprite.Tint == Color.White;
}
