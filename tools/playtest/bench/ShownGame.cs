namespace Zorbit.Playtest;

/// <summary>A new game in the window that is already open, with every one of its frames drawn.</summary>
public sealed class ShownGame(IDriverHost window) : IDriverHost
{
    public GameDriver NewGame() => new(new DriverOptions { Host = this });

    public void Launch(EngineHost engine) => ZorbitGame.Start(engine);

    public void RunFrame(float deltaTime) => window.RunFrame(deltaTime);

    public void Send(InputEvent inputEvent) => window.Send(inputEvent);
}
