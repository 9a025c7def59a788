/*
 * Holds the system list that battles share; a subclass calls Register from its Execute with its
 * own logic and behaviour systems. The EntityWorld must already be in Service by then, as
 * CreateEntityWorldCmd leaves it.
 */
using game.main.system;

namespace game.main.command;

/// <summary>Registers the play scene's systems; they run in the order they stand here, whatever their layer numbers.</summary>
public abstract class CreateBattleSystemsCmd : Command
{
    [Inject] public required EntityWorldFrameTimeSubscriber subscriber { get; init; }

    protected void Register(BattleLogicSystem logic, ZorbitBehaviorSystem behaviors)
    {
        // Keeps the battle from advancing while a popup is open.
        subscriber.SetUpdateWhenPopupOpened(false);

        SystemManager systems = Service.Get<EntityWorld>().SystemManager;
        systems.SetSystem(logic, GameLoopType.Update, layer: 0);
        systems.SetSystem(new UserInputManagerSystem(), GameLoopType.Update, layer: 1);
        systems.SetSystem(behaviors, GameLoopType.Update, layer: 3);
        systems.SetSystem(new MoveSystem(), GameLoopType.Update, layer: 4);
        systems.SetSystem(new DamageManagerSystem(), GameLoopType.Update, layer: 5);
        systems.SetSystem(new SkillSystem(), GameLoopType.Update, layer: 2);
        systems.SetSystem(new SymbolRowSpacer(), GameLoopType.Update, layer: 6);
    }
}
