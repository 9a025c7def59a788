/*
 * Checks how a move component works out its speed under slowing and freezing, and which move
 * request it keeps.
 */
namespace Zorbit.Tests;

public sealed class MoveComponentTests
{
    private readonly MoveComponent move = new(4, SpawnFormationType.Attack);

    [Fact]
    public void AnOverSlowedCreatureCreepsAndAFrozenOneWaitsForTheLastThaw()
    {
        move._speedDiffProp = -0.2f;
        // A thaw without a freeze must not be saved up: after two freezes, one thaw still leaves
        // the creature frozen.
        move.IsFreeze = false;
        move.IsFreeze = true;
        move.IsFreeze = true;
        move.IsFreeze = false;
        Assert.Equal(0, move.speed);

        move.IsFreeze = false;
        Assert.Equal(0.2f, move.speed);
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 1, 2)]
    [InlineData(1, 0, 1)]
    public void OnlyAHigherPriorityReplacesARequest(float first, float second, float speedKept)
    {
        move.AddMoveRequest(new MoveRequest(1, Vector3.UnitX, first));
        move.AddMoveRequest(new MoveRequest(2, Vector3.UnitX, second));
        // On equal priority the earlier request stays.
        Assert.Equal(speedKept, move.moveRequest?.speed);
    }
}
