namespace game.main.command;

/// <summary>Registers the duel's systems, which keep running under popups so that a bar can finish running down.</summary>
public sealed class CreateTourGameSystemCmd : Command
{
    [Inject] public required EntityWorldFrameTimeSubscriber subscriber { get; init; }

    public override void Execute()
    {
        subscriber.SetUpdateWhenPopupOpened(true);

        SystemManager systems = Service.Get<EntityWorld>().SystemManager;
        systems.SetSystem(new TournamentSelfStateSystem(), GameLoopType.Update, layer: 7);
        systems.SetSystem(new TournamentAIStateSystem(), GameLoopType.Update, layer: 6);
        systems.SetSystem(new TournamentDamageSystem(), GameLoopType.Update, layer: 8);
    }
}
