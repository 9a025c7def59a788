/// <summary>The measures that the team page's grids of cards share.</summary>
public static class CardGrid
{
    public const int Columns = 4;

    private const float TopBarHeight = 1;
    private const float BottomBarHeight = 3;

    public static float HighestClearY => GameTools.extendedUpperRight.Y - TopBarHeight;

    public static float LowestClearY => GameTools.extendedLowerLeft.Y + BottomBarHeight;

    /// <summary>The first card stands one and a half columns left of the middle, while its page is at the origin.</summary>
    public static float SpacingFrom(SceneObject firstCard) => MathF.Abs(firstCard.Position.X) / ((Columns - 1) / 2f);

    public static int RowsFor(int cards) => (cards + Columns - 1) / Columns;
}
