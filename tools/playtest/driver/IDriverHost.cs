namespace Zorbit.Playtest;

/// <summary>Where a driven game runs: in this thread with no window, or as the real program.</summary>
public interface IDriverHost
{
    void Launch(EngineHost engine);

    /// <summary>Returns when one more frame has run.</summary>
    void RunFrame(float deltaTime);

    void Send(InputEvent inputEvent);

    /// <summary>
    /// Clicks at a place in reference pixels so many times, so many seconds apart by the wall's clock, while frames go on, as a
    /// player's hand does whatever the frames take. Null where the host has no pointer of its own to do so.
    /// </summary>
    Task? ClickInRealTime(Vector2 pixel, int clicks, float secondsApart) => null;
}
