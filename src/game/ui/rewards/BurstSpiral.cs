/// <summary>The widening spiral, of almost two turns, on which a burst of gems or goods spreads out.</summary>
public static class BurstSpiral
{
    private const float FirstAngle = 5;
    private const float LastAngle = 720;
    private const float InnerRadius = 0.1f;

    public static Vector3 OffsetOf(int index, int count, float range)
    {
        float along = (float)index / count;
        int degrees = (int)Maths.Lerp(FirstAngle, LastAngle, along);
        return Tools.RotateAroundZ(Vector3.UnitY, degrees) * Maths.Lerp(InnerRadius, range, along);
    }
}
