/*
 * Checks the Meteor, Storm and Freezer items against creatures in a running battle. Each test sets
 * the field up, uses an item, lets game time pass and then reads positions, score, effects or the
 * spawn delay. Waits within a test add up, so a later check is timed from the use of the item and
 * not from the check before it.
 */
namespace Zorbit.Tests;

public sealed class ItemSkillTests : BattleTest
{
    [Fact]
    public void TheMeteorCatchesEveryoneWhateverTheirSessionsAndLatecomersToo()
    {
        StartUnarmedBattle();
        Entity boss = Game.PlaceBoss(15, health: 28);
        ItemSkills.Use(Meteor);
        Game.Wait(1);
        Assert.Equal(5, boss.Position().Y);

        // This lamb arrives a second after the Meteor was used and must still be caught, hence the
        // score of 2 below.
        Game.PlaceWild(Lamb, 2, 0, health: 7);
        Game.Wait(3);

        Assert.Equal((2, 0), (Scene.GetScore(), GameTools.monsterOnScreenCount));
        Assert.DoesNotContain(
            Scenes.FindAll<ParticleEmitter>(), it => it.Object is { Name: "fx_firerain", IsActiveInScene: true });
    }

    [Fact]
    public void ASecondStormReplacesTheFirstPushAndTheCreaturesReelAfterwards()
    {
        StartUnarmedBattle();
        Entity wild = Game.PlaceWild(Lamb, 0, -1, speed: 2);
        ItemSkills.Use(Storm);
        ItemSkills.Use(Storm);
        // Two Storms in a row must leave one push entry; if both stayed, the lamb could be carried
        // past the 6 expected below.
        Assert.Single(wild.GetComponent<AttackComponent>().bonusEffectSkill);

        Game.Wait(1.4f);
        Assert.Equal(6, wild.Position().Y, 0.3f);
        Assert.True(wild.GetComponent<MoveComponent>().IsFreeze);

        Game.Wait(1.3f);
        Assert.True(wild.Position().Y < 5);
    }

    [Fact]
    public void TheFreezerHoldsCreaturesInIceThatAStormCannotMove()
    {
        StartUnarmedBattle();
        Entity wild = Game.PlaceWild(Lamb, 0, 3, speed: 2);
        ItemSkills.Use(Freezer);
        ItemSkills.Use(Storm);

        // The ice must still hold at 5.8 seconds and be gone by 6.8, when the lamb walks down
        // again.
        Game.Wait(5.8f);
        Assert.Equal((3, true), (wild.Position().Y, Game.Sees("fx_ice")));

        Game.Wait(1);
        Assert.Equal((true, false), (wild.Position().Y < 3, Game.Sees("fx_ice")));
    }

    [Theory]
    [InlineData(Meteor, 2.5f)]
    [InlineData(Storm, 7)]
    [InlineData(Freezer, 5)]
    public void AnItemHoldsTheNextSpawnBack(int item, float seconds)
    {
        Game.SeedTeam(0, 1).LaunchIntoBattle();
        float before = Logic.waitForDelay;

        ItemSkills.Use(item);

        Assert.Equal(before + seconds, Logic.waitForDelay, 0.001f);
    }
}
