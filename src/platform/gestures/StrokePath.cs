/*
 * Splits path data into a queue of words and consumes it from the front, one command at a time.
 * ReadAll picks the command, Follow reads its numbers, and LineTo appends each resulting point to
 * the newest stroke. Curves become short lines through the same LineTo, which also moves pen and
 * lastHandle, the state that relative and smooth commands start from.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zorbit.Platform;

/// <summary>Turns SVG path data (M, L, H, V, C and S, absolute or relative) into strokes of points, y up.</summary>
public sealed partial class StrokePath
{
    private const int PointsPerCurve = 12;

    private readonly Queue<string> words;
    private readonly List<List<Vector2>> strokes = [];
    private Vector2 pen;
    private Vector2 lastHandle;

    private StrokePath(string data) => words = new(Word().Matches(data).Select(match => match.Value));

    /// <exception cref="FormatException">The data is no such path, or one of its strokes goes nowhere.</exception>
    public static List<List<Vector2>> Parse(string data) => new StrokePath(data).ReadAll();

    /// <summary>
    /// Separators are optional: M10-5.5 gives M, 10 and -5.5.
    /// </summary>
    [GeneratedRegex(@"-?(\d+\.?\d*|\.\d+)|[^\s,]")]
    private static partial Regex Word();

    private List<List<Vector2>> ReadAll()
    {
        // LineTo needs an open stroke, and only M opens one.
        if (!words.TryPeek(out string? first) || first is not ("M" or "m"))
            throw new FormatException("a path begins with M");

        char command = 'M';
        while (words.TryPeek(out string? word))
        {
            // Numbers without a letter repeat the last command, except that after M they draw
            // lines: M0 0 10 0 moves, then draws to (10, 0).
            command = char.IsLetter(word[0]) ? words.Dequeue()[0] : command switch { 'M' => 'L', 'm' => 'l', _ => command };
            Follow(command);
        }
        return strokes.All(stroke => stroke.Distinct().Count() > 1)
            ? strokes
            : throw new FormatException("a stroke has no length");
    }

    private void Follow(char command)
    {
        // Taken before any point is read, so all three points of a relative curve count from its
        // start.
        Vector2 origin = char.IsLower(command) ? pen : Vector2.Zero;
        switch (char.ToUpperInvariant(command))
        {
            case 'M':
                strokes.Add([]);
                LineTo(ReadPoint(origin));
                break;
            case 'L':
                LineTo(ReadPoint(origin));
                break;
            case 'H':
                LineTo(pen with { X = origin.X + ReadNumber() });
                break;
            case 'V':
                LineTo(pen with { Y = origin.Y - ReadNumber() });
                break;
            case 'C':
                CurveTo(ReadPoint(origin), ReadPoint(origin), ReadPoint(origin));
                break;
            case 'S':
                // Mirrors the last handle about the pen: pen (10, 0) and handle (8, 3) give (12,
                // -3). After a line the handle is the pen itself.
                CurveTo(2 * pen - lastHandle, ReadPoint(origin), ReadPoint(origin));
                break;
            default:
                throw new FormatException($"{command} is not one of the commands M, L, H, V, C and S");
        }
    }

    private void LineTo(Vector2 point) => strokes[^1].Add(pen = lastHandle = point);

    private void CurveTo(Vector2 handle1, Vector2 handle2, Vector2 end)
    {
        Vector2 start = pen;
        for (int i = 1; i <= PointsPerCurve; i++)
        {
            float t = i / (float)PointsPerCurve, u = 1 - t;
            LineTo(u * u * u * start + 3 * u * u * t * handle1 + 3 * u * t * t * handle2 + t * t * t * end);
        }
        // Must follow the loop, since each LineTo resets the handle to its own point.
        lastHandle = handle2;
    }

    /// <summary>
    /// Arguments are evaluated left to right, so x is read first; y is negated because SVG's y
    /// points down.
    /// </summary>
    private Vector2 ReadPoint(Vector2 origin) => origin + new Vector2(ReadNumber(), -ReadNumber());

    /// <summary>
    /// The invariant culture keeps the point as decimal sign whatever the system's language.
    /// </summary>
    private float ReadNumber() =>
        words.TryDequeue(out string? word) && float.TryParse(word, CultureInfo.InvariantCulture, out float number)
            ? number
            : throw new FormatException($"a number is missing before {word ?? "the end"}");
}
