public static partial class GameTools
{
    private const float DefaultGroundY = -6;

    // The playable rectangle.
    public static float screenMinX;
    public static float screenMaxX;
    public static float screenMinY;
    public static float screenMaxY;
    public static float screenMiddleY;
    public static float screenWidth;
    public static float screenHeight;

    // The whole visible rectangle.
    public static Vector3 extendedLowerLeft;
    public static Vector3 extendedUpperRight;
    public static float extendedScreenWidth;
    public static float extendedScreenHeight;

    // Creatures cross a wider or taller screen faster, so that they take the same time.
    public static bool IsExtendHorizonSpd;
    public static float horizonSpdMultiplier;
    public static bool IsExtendVerticalSpd;
    public static float verticalSpdMultiplier;

    /// <summary>The squared distance in pixels under which a touch still counts as a tap.</summary>
    public static float uiItemClickThreshold;

    public static float groundY;

    /// <summary>Halfway between the ground line and the bottom of the field.</summary>
    public static float centerGroundY;

    public static float GetProportion(float proportion, float min, float max) => min + (max - min) * proportion;

    public static Vector3 GetProportion(float proportion, Vector3 min, Vector3 max) => min + (max - min) * proportion;

    public static float GetScreenWidthProportion(float proportion, float padding) =>
        GetProportion(proportion, screenMinX + padding, screenMaxX - padding);

    public static float GetScreenUpperHeightProportion(float proportion, float lowerPadding, float upperPadding) =>
        GetProportion(proportion, screenMiddleY + lowerPadding, screenMaxY - upperPadding);

    public static bool IsOutsidePlayground(Vector3 pos, float radius) =>
        pos.Y - radius > screenMaxY || pos.Y + radius < screenMinY || pos.X + radius < screenMinX || pos.X - radius > screenMaxX;

    public static Vector3 NomalizedWithoutZ(Vector3 v) => v.WithZ(0).Normalized();

    private static void ResetPlayField()
    {
        screenMinX = screenMaxX = screenMinY = screenMaxY = screenMiddleY = screenWidth = screenHeight = 0;
        extendedLowerLeft = extendedUpperRight = Vector3.Zero;
        extendedScreenWidth = extendedScreenHeight = uiItemClickThreshold = centerGroundY = 0;
        IsExtendHorizonSpd = IsExtendVerticalSpd = false;
        horizonSpdMultiplier = verticalSpdMultiplier = 1;
        groundY = DefaultGroundY;
    }
}
