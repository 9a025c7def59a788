namespace Zorbit.Desktop;

/// <summary>Packs rectangles into a square, each at the lowest place where it can rest on those before it.</summary>
public sealed class Skyline(int side)
{
    private const int ColumnWidth = 8;

    private readonly int[] heights = new int[side / ColumnWidth];

    /// <summary>The room under the skyline, gaps included.</summary>
    public int Area { get; private set; }

    /// <summary>The corner nearest the origin, or null if there is no room.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        int span = (width + ColumnWidth - 1) / ColumnWidth;
        var (best, lowest) = (-1, side - height + 1);
        for (int first = 0; first + span <= heights.Length; first++)
        {
            int floor = 0;
            for (int column = first; column < first + span && floor < lowest; column++)
                floor = Math.Max(floor, heights[column]);
            if (floor < lowest)
                (best, lowest) = (first, floor);
        }
        if (best < 0)
            return null;

        foreach (ref int top in heights.AsSpan(best, span))
            (Area, top) = (Area + (lowest + height - top) * ColumnWidth, lowest + height);
        return (best * ColumnWidth, lowest);
    }
}
