/// <summary>A wish to move for one step; the length of the direction multiplies the speed.</summary>
public readonly record struct MoveRequest(float speed, Vector3 direction, float priority = MoveRequest.OwnWill)
{
    /// <summary>The priority of a creature's own behaviour, which a push overrides.</summary>
    public const float OwnWill = 0;

    /// <summary>How far the move goes; a stretched screen is crossed faster, so that it takes the same time.</summary>
    public Vector3 DistanceIn(float deltaTime)
    {
        Vector3 stretched =
            GameTools.IsExtendHorizonSpd ? direction.WithX(direction.X * GameTools.horizonSpdMultiplier)
            : GameTools.IsExtendVerticalSpd ? direction.WithY(direction.Y * GameTools.verticalSpdMultiplier)
            : direction;
        return stretched * speed * deltaTime;
    }
}
