/*
 * Hands the battle the two systems that a challenge runs on.
 */
namespace game.main.command;

/// <summary>Registers the challenge's systems.</summary>
public sealed class CreateSurvivalSystemCmd : CreateBattleSystemsCmd
{
    public override void Execute() => Register(new SurvivalLogicSystem(), new SurvivalBehaviorSystem());
}
