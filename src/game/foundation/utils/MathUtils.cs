namespace Orvel.Utils;

/// <summary>Wraps and rescales angles and ranges; angles are radians.</summary>
public static class MathUtils
{
    public const float TWO_PI = 6.2831855f;
    public const float HALF_PI = 1.5707964f;
    public const float QUARTER_PI = 0.7853982f;
    public const float SQRT2 = 1.4142135f;
    public const float SQRT3 = 1.7320508f;

    /// <summary>The remainder that has the sign of the divisor.</summary>
    public static float FloatMod(float value, float end) => value - MathF.Floor(value / end) * end;

    /// <summary>Wraps a value into the range from start up to, but without, end.</summary>
    public static float Normalize(float value, float start, float end) =>
        value - (end - start) * MathF.Floor((value - start) / (end - start));

    public static float WrapAngle(float angle) => Normalize(angle, 0, TWO_PI);

    /// <summary>The target angle, expressed so that turning to it from the current one takes the short way.</summary>
    public static float MinAngle(float current, float target)
    {
        float turn = WrapAngle(target - current);
        return current + (turn > MathF.PI ? turn - TWO_PI : turn);
    }

    public static float NormalizeRange(float value, float min, float max) => (value - min) / (max - min);

    public static float NormalizeRange(float value, float min, float max, float newMin, float newMax) =>
        NormalizeRange(value, min, max) * (newMax - newMin) + newMin;

    public static int IntMultSqrt2(int val) => val * 1414 / 1000;
}
