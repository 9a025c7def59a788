namespace Zorbit.Playtest;

/// <summary>Checks after every frame what must always hold, and keeps the report's clock and its list of screens.</summary>
public sealed class Watchdog
{
    private readonly GameDriver game;
    private readonly SoakReport report;
    private ScreenState? last;
    private double lastChange;

    public Watchdog(GameDriver game, SoakReport report)
    {
        (this.game, this.report) = (game, report);
        game.FrameEnded += CheckFrame;
    }

    /// <summary>How long the screen had been the same at the last <see cref="Look"/>.</summary>
    public double SecondsUnchanged => report.Seconds - lastChange;

    public ScreenState Look()
    {
        var screen = ScreenState.Current;
        if (last?.IsSameAs(screen) == true)
            return screen;

        if (last?.Place != screen.Place || last.SceneLoad != screen.SceneLoad)
            report.Visit(screen.Place);
        foreach (var overlay in screen.Overlays.Except(last?.Overlays ?? []))
            report.Visit(ScreenState.NameOf(overlay));
        report.Note($"now in {screen}");
        (last, lastChange) = (screen, report.Seconds);
        return screen;
    }

    private void CheckFrame()
    {
        report.Seconds += 1.0 / game.Options.FramesPerSecond;
        foreach (string error in Log.Errors)
            report.Fail(error);
        Log.ClearErrors();

        if (GameTools.GetGem() < 0)
            report.Fail("The gems are negative.");
        int[] team = [.. GameTools.GetMyTeamMember().Where(id => id > 0)];
        if (team.Distinct().Count() < team.Length)
            report.Fail("The team holds a creature twice.");
        if (!team.All(GameTools.IsCaught))
            report.Fail("The team holds a creature that is not caught.");
    }
}
