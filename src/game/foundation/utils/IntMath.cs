namespace Orvel.Utils;

/// <summary>Fixed-point arithmetic, in which 1024 stands for one.</summary>
public static class IntMath
{
    public const int ACCURACY = 1024;
    public const int FRAC_TRUNCATE = 3;
    public const int SQRT_2_NORM = 1448;
    public const int DIST_HI_SCALAR = 1007;
    public const int DIST_LO_SCALAR = 441;
    public const int ATANLUT_ACCURACY = 128;
    public const int ATANLUT_PI = 16384;

    // The sine table counts half degrees.
    private const int QuarterTurn = 180;
    private const int HalfTurn = 2 * QuarterTurn;

    private const int Octant = ATANLUT_PI / 4;
    private const int AtanTableOversampling = 8;

    private static readonly short[] sinLUT =
        [.. Enumerable.Range(0, QuarterTurn + 1).Select(k => (short)(ACCURACY * MathF.Sin(k * (MathF.PI / HalfTurn))))];

    private static readonly ushort[] atanLUT =
    [
        .. Enumerable.Range(0, ATANLUT_ACCURACY + 2).Select(k =>
            (ushort)Math.Round(ATANLUT_PI * AtanTableOversampling * Math.Atan((double)k / ATANLUT_ACCURACY) / Math.PI)),
    ];

    /// <summary>Estimates the distance of two points, in fixed point, without a square root.</summary>
    public static int FastDist(int x1, int y1, int x2, int y2)
    {
        const int NearAxisRatio = 16;
        const int OffAxisCorrection = 40;

        (int dx, int dy) = (Math.Abs(x2 - x1), Math.Abs(y2 - y1));
        (int hi, int lo) = (Math.Max(dx, dy), Math.Min(dx, dy));
        int distance = DIST_LO_SCALAR * lo + DIST_HI_SCALAR * hi;
        return hi < NearAxisRatio * lo ? distance - OffAxisCorrection * hi : distance;
    }

    public static int Normalize(int oldMin, int oldMax, int val)
    {
        if (val <= oldMin)
            return 0;
        return val >= oldMax ? ACCURACY : (val - oldMin) * ACCURACY / (oldMax - oldMin);
    }

    /// <summary>Scales a value by the ratio of the two ranges' lengths.</summary>
    public static int Normalize(int oldMin, int oldMax, int val, int newMin, int newMax) =>
        oldMax == oldMin ? newMax : (newMax - newMin) * val / (oldMax - oldMin);

    public static int GetPercent(int percent, int total) => (int)((long)percent * total / 100);

    /// <summary>Reads decimal text, to three places, as fixed point; characters that are not digits are skipped.</summary>
    public static int FloatStrToInt(string floatStr)
    {
        string[] halves = floatStr.Split('.', 2);
        int value = ReadDigits(halves[0]).Value * ACCURACY;
        if (halves is [_, var places])
        {
            (int fraction, int divisor) = ReadDigits(places.Take(FRAC_TRUNCATE));
            value += fraction * ACCURACY / divisor;
        }

        return floatStr.StartsWith('-') ? -value : value;
    }

    /// <summary>The sine of an angle of 0 to 720 half degrees.</summary>
    public static int sinLookup(int twiceAngle) => twiceAngle switch
    {
        <= QuarterTurn => sinLUT[twiceAngle],
        <= HalfTurn => sinLUT[HalfTurn - twiceAngle],
        _ => -sinLookup(twiceAngle - HalfTurn),
    };

    /// <summary>The cosine of an angle of 0 to 720 half degrees.</summary>
    public static int cosLookup(int twiceAngle) => sinLookup(twiceAngle + QuarterTurn);

    /// <summary>The angle of a point in units of which <see cref="ATANLUT_PI"/> make half a turn.</summary>
    public static int atan2Lookup(int x, int y)
    {
        if (y == 0)
            return x >= 0 ? 0 : ATANLUT_PI;

        // Turn the point back by half, a quarter and an eighth of a turn until it lies in the first octant.
        int octants = 0;
        if (y < 0)
            (x, y, octants) = (-x, -y, octants + 4);
        if (x <= 0)
            (x, y, octants) = (y, -x, octants + 2);
        if (y >= x)
            (x, y, octants) = (y + x, y - x, octants + 1);
        return octants * Octant + atanLUT[y * ATANLUT_ACCURACY / x] / AtanTableOversampling;
    }

    private static (int Value, int PowerOfTen) ReadDigits(IEnumerable<char> text)
    {
        (int value, int powerOfTen) = (0, 1);
        foreach (char digit in text.Where(char.IsAsciiDigit))
            (value, powerOfTen) = (value * 10 + (digit - '0'), powerOfTen * 10);
        return (value, powerOfTen);
    }
}
