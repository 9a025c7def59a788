/// <summary>Starts the main loop and puts the services that last the whole run into the registry.</summary>
public sealed class InitRoutineAndGameEngineCmd : Command
{
    // Asking for these two is what creates them, and the engine starts its loop as it is created.
    [Inject] public required IRoutineRunner runner { get; init; }
    [Inject] public required GameEngine gameEngine { get; init; }

    [Inject] public required SignalManager signalManager { get; init; }
    [Inject] public required AdsManager adsManager { get; init; }
    [Inject] public required GameEventCenter gameEventCenter { get; init; }
    [Inject] public required IGameServiceManager serviceManager { get; init; }

    public override void Execute()
    {
        signalManager.Initialization();
        gameEventCenter.Initialization();
        serviceManager.Initialization();
        adsManager.Initialization();
    }
}
