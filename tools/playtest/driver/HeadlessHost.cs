namespace Zorbit.Playtest;

/// <summary>Runs the frames on the spot, and nobody draws them.</summary>
public sealed class HeadlessHost : IDriverHost
{
    public void Launch(EngineHost engine) => ZorbitGame.Start(engine);

    public void RunFrame(float deltaTime) => Engine.RunFrame(deltaTime);

    public void Send(InputEvent inputEvent) => Input.Send(inputEvent);
}
