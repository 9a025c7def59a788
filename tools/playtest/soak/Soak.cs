namespace Zorbit.Playtest;

/// <summary>A long stretch of careless play, shared among players with different saves. A seed always plays the same.</summary>
public static class Soak
{
    private const int ShortestStaySeconds = 240;
    private const int LongestStaySeconds = 720;

    public static void Run(float minutes, int seed, SoakReport report)
    {
        var random = new Random(seed);
        double end = minutes * 60;
        for (int player = seed; report.Seconds < end; player++)
        {
            GameDriver game = SoakSaves.Create(player, random, report);
            _ = new Books(game, () => report.LastMove, report.Unbalance);
            var monkey = new Monkey(game, random, new Watchdog(game, report), report);
            monkey.PlayUntil(Math.Min(end, report.Seconds + random.Next(ShortestStaySeconds, LongestStaySeconds)));
        }
    }
}
