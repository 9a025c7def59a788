/*
 * Reads the level design and level index from GameTools when executed, so both must be set
 * beforehand.
 */
namespace game.main.command;

/// <summary>Registers the adventure's systems.</summary>
public sealed class CreateGameSystemCmd : CreateBattleSystemsCmd
{
    public override void Execute() =>
        Register(new GameLogicSystem(GameTools.levelDesignData, GameTools.curLevelIndex), new ZorbitBehaviorSystem());
}
