public sealed partial class DatabaseCenter
{
    /// <summary>
    /// The field's shape in units of width and height, 9 to 16, which is a height of about 1.78
    /// times the width.
    /// </summary>
    private const float FieldColumns = 9;
    private const float FieldRows = 16;
    private const float ShapeTolerance = 0.1f;
    private const float TapSlopPerScreenHeight = 0.02f;

    public static void InitScreenSize()
    {
        MeasurePlayField(Viewport.World.Min, Viewport.World.Max);
        GameTools.runLevelupTutorialFlag = GameTools.GetGameEventFlag(GameEventFlag.RunTutorial_FirstLevelUp);
        float tapSlop = TapSlopPerScreenHeight * Viewport.PixelHeight;
        // Kept squared, so it has to be compared with a squared distance in pixels: a screen 2000
        // pixels high allows 40 pixels and stores 1600.
        GameTools.uiItemClickThreshold = tapSlop * tapSlop;
    }

    /// <summary>Centres a 9:16 field in the visible rectangle, or takes all of it when it has nearly that shape.</summary>
    public static void MeasurePlayField(Vector2 lowerLeft, Vector2 upperRight)
    {
        Vector2 visible = upperRight - lowerLeft;
        float ratio = visible.Y / visible.X;
        Log.Info(FormattableString.Invariant($"screen width {visible.X}, height {visible.Y}, ratio {ratio}"));
        GameTools.extendedLowerLeft = new Vector3(lowerLeft, 0);
        GameTools.extendedUpperRight = new Vector3(upperRight, 0);
        GameTools.extendedScreenWidth = visible.X;
        GameTools.extendedScreenHeight = visible.Y;

        // Positive when the view is taller than 16:9 and negative when it is wider. Within 0.1
        // either way both flags stay false, the field is the whole view and both multipliers are
        // 1.
        float excessHeight = ratio - FieldRows / FieldColumns;
        GameTools.IsExtendHorizonSpd = excessHeight < -ShapeTolerance;
        GameTools.IsExtendVerticalSpd = excessHeight > ShapeTolerance;
        var field = new Vector2(
            GameTools.IsExtendHorizonSpd ? visible.Y / FieldRows * FieldColumns : visible.X,
            GameTools.IsExtendVerticalSpd ? visible.X / FieldColumns * FieldRows : visible.Y);
        // The multipliers tell how much longer the view is than the field. A view of 9 by 20 keeps
        // a field of 9 by 16, so the vertical one is 1.25 and the horizontal one 1.
        GameTools.horizonSpdMultiplier = visible.X / field.X;
        GameTools.verticalSpdMultiplier = visible.Y / field.Y;
        // Half of the spare length goes to each side; in a 9 by 20 view the field starts 2 units
        // above the lower edge.
        SetPlayField(lowerLeft + (visible - field) * 0.5f, field);
    }

    private static void SetPlayField(Vector2 lowerLeft, Vector2 size)
    {
        GameTools.screenMinX = lowerLeft.X;
        GameTools.screenMaxX = lowerLeft.X + size.X;
        GameTools.screenMinY = lowerLeft.Y;
        GameTools.screenMaxY = lowerLeft.Y + size.Y;
        GameTools.screenMiddleY = (GameTools.screenMinY + GameTools.screenMaxY) * 0.5f;
        GameTools.screenWidth = size.X;
        GameTools.screenHeight = size.Y;
    }
}
