namespace Zorbit.Tests;

/// <summary>A test with a fresh, unlaunched game: an empty save, a pinned date and seed, and no error allowed in the log.</summary>
public abstract class GameTest : IDisposable
{
    protected GameDriver Game { get; private set; } = new();

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Assert.Empty(Log.Errors);
    }

    /// <summary>Swaps the game for one on other options.</summary>
    protected GameDriver Use(DriverOptions options) => Game = new GameDriver(options);

    /// <summary>Asserts that the one logged error says this, and forgives it.</summary>
    protected static void ExpectError(string words)
    {
        Assert.Contains(words, Assert.Single(Log.Errors));
        Log.ClearErrors();
    }
}
