using Zorbit.Desktop;

namespace Zorbit.Playtest;

/// <summary>Looks for covers on every picture of the galleries, and on the frames of a stretch of careless play.</summary>
public sealed class OverlapSurvey
{
    /// <summary>The window heights checked; a cover counts once it is a few pixels deep at one of them.</summary>
    public static readonly int[] Heights = [Viewport.PixelHeight, Viewport.PixelHeight * 2];

    private readonly SortedDictionary<string, SortedSet<string>> found = new(StringComparer.Ordinal);

    public IEnumerable<string> Lines => found.Select(pair => $"{pair.Key} [{string.Join(", ", pair.Value)}]");

    public int Count => found.Count;

    /// <summary>The frames checked that showed a letter that is not made ahead, and so could be drawn missing from its word.</summary>
    public int FramesMissingLetters { get; private set; }

    /// <summary>Told of each cover the first time it is seen, while its frame is still the current one.</summary>
    public event Action<int, Cover>? FirstSeen;

    /// <summary>Stages the shot in a fresh game and checks what it shows.</summary>
    public void Check(Shot shot)
    {
        shot.Stage(new GameDriver());
        CheckFrame(() => shot.Name);
    }

    /// <summary>Plays carelessly from a fresh save and checks each frame that it is given, until it has checked this many.</summary>
    public void Soak(int frames, int seed)
    {
        const int FramesBetweenChecks = 3;
        const double LongestStaySeconds = 90;
        var random = new Random(seed);
        var report = new SoakReport(TextWriter.Null);
        int checkedFrames = 0;
        for (int player = seed; checkedFrames < frames; player++)
        {
            GameDriver game = SoakSaves.Create(player, random, report);
            var monkey = new Monkey(game, random, new Watchdog(game, report), report);
            int frame = 0;
            game.FrameEnded += () =>
            {
                if (++frame % FramesBetweenChecks == 0 && checkedFrames++ < frames)
                    CheckFrame(() => $"soak {ScreenState.Current.Name}");
            };
            double secondsLeft = (frames - checkedFrames) * FramesBetweenChecks / (double)game.Options.FramesPerSecond;
            monkey.PlayUntil(report.Seconds + Math.Min(LongestStaySeconds, secondsLeft));
        }
    }

    /// <summary>Checks what the current frame draws.</summary>
    public void CheckFrame(Func<string> screen)
    {
        var list = new DrawList();
        list.Rebuild();
        if (HasLetterNotStocked(list))
            FramesMissingLetters++;
        foreach (int height in Heights)
        {
            foreach (var (covered, coverer) in CoverCheck.Find(list, height / Viewport.Height))
                Add(new Cover(screen(), covered, coverer), $"{height * Viewport.PixelWidth / Viewport.PixelHeight}x{height}");
        }
    }

    private static bool HasLetterNotStocked(DrawList list)
    {
        foreach (ref readonly var quad in list.Quads)
        {
            if (quad.Paint.Picture is Glyph glyph && !LetterStock.IsStocked(glyph.Character))
                return true;
        }
        return false;
    }

    private void Add(Cover cover, string size)
    {
        string line = cover.ToString();
        if (!found.TryGetValue(line, out var sizes))
        {
            found[line] = sizes = new SortedSet<string>(StringComparer.Ordinal);
            FirstSeen?.Invoke(found.Count, cover);
        }
        sizes.Add(size);
    }
}
