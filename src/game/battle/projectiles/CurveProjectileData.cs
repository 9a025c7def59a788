/// <summary>A projectile on a quadratic curve that takes a fixed time from its start to its end.</summary>
public sealed class CurveProjectileData(
    IBlueprint? sample, float bubbleRadius, Vector3 startPos, Vector3 midPos, Vector3 endPos, float duration)
{
    public readonly ProjectileManager projectile = new(startPos, Vector3.UnitY, new CircleCollider(bubbleRadius), sample);
    public Vector3 startPos = startPos;
    public Vector3 midPos = midPos;
    public Vector3 endPos = endPos;
    public float duration = duration;
    public float timePassed;

    // As of the last position asked for.
    public float proportion;
    public Vector3 temp0;
    public Vector3 temp1;

    public BubbleDebug? bubbleDebug;

    public void Update(float dt) => timePassed += dt;

    /// <summary>Where the projectile is due; once its time is up, the curve runs on past its end.</summary>
    public Vector3 GetPosWorldView()
    {
        proportion = timePassed / duration;
        temp0 = GameTools.GetProportion(proportion, startPos, midPos);
        temp1 = GameTools.GetProportion(proportion, midPos, endPos);
        return GameTools.GetProportion(proportion, temp0, temp1);
    }
}
