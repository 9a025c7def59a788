namespace Zorbit.Playtest;

/// <summary>Checks after every frame what must always hold, and keeps the report's clock and its list of screens.</summary>
public sealed class Watchdog
{
    private readonly GameDriver game;
    private readonly SoakReport report;
    private ScreenState? last;
    private double lastChange;
    private int refusalsSeen;

    public Watchdog(GameDriver game, SoakReport report)
    {
        (this.game, this.report) = (game, report);
        game.FrameEnded += CheckFrame;
    }

    /// <summary>Whether the save holds only what the game wrote, so that any value that it refuses to read is an error.</summary>
    public bool TrustsTheSave { get; init; } = true;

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

        // A launch reads the save afresh, and forgets the refusals of the last.
        refusalsSeen = Math.Min(refusalsSeen, Store.Refusals.Count);
        foreach (string refusal in Store.Refusals.Skip(refusalsSeen).Where(_ => TrustsTheSave))
            report.Fail($"The game wrote a value that it cannot read. {refusal}");
        refusalsSeen = Store.Refusals.Count;
    }
}
