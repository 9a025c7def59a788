namespace Zorbit.Platform;

/// <summary>Shorthands for changing and converting vectors.</summary>
public static class VectorExtensions
{
    private const float ShortestDirection = 1e-5f;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector3 WithZ(this Vector2 v, float z) => new(v, z);

    /// <summary>The unit vector, or zero for zero.</summary>
    public static Vector2 Normalized(this Vector2 v) => v.Length() > ShortestDirection ? Vector2.Normalize(v) : Vector2.Zero;

    /// <summary>The unit vector, or zero for zero.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() > ShortestDirection ? Vector3.Normalize(v) : Vector3.Zero;
}
