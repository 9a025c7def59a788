namespace Zorbit.Playtest;

/// <summary>Where a driven game runs: in this thread with no window, or as the real program.</summary>
public interface IDriverHost
{
    void Launch(EngineHost engine);

    /// <summary>Returns when one more frame has run.</summary>
    void RunFrame(float deltaTime);

    void Send(InputEvent inputEvent);
}
