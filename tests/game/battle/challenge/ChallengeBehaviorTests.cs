/*
 * Runs single creatures and a single team member through their challenge behaviours, on a field
 * with few others about. Each test places its creatures, sets or awaits a behaviour object, lets
 * game time pass, and then checks positions, survivors or score. Order matters throughout: a
 * behaviour has to be set or reached before the wait that depends on it, or the wait ends on the
 * old state.
 */
namespace Zorbit.Tests;

public sealed class ChallengeBehaviorTests : ChallengeTest
{
    [Fact]
    public void ADropWaitsWhileFrozenAndEndsWithinAStepOfItsSpawnPoint()
    {
        StartLevel((Close, 1));
        Entity wild = Game.WildCreatures().Single();
        Vector3 goal = Assert.IsType<SurvivalEnemy_Spawn>(BehaviorOf(wild)).targetPos;
        Assert.True(wild.Position().Y > GameTools.screenMaxY);

        // The freeze comes while the creature is still above the screen, so one second without
        // movement shows that its drop waits, not that it had already landed.
        wild.GetComponent<MoveComponent>().IsFreeze = true;
        Vector3 frozenAt = wild.Position();
        Game.Wait(1);
        Assert.Equal(frozenAt, wild.Position());

        wild.GetComponent<MoveComponent>().IsFreeze = false;
        Game.WaitUntil(() => BehaviorOf(wild) is WildDefaultBehavior, timeout: 1.2f);
        // The drop may stop slightly off its spawn point, so the check allows a distance of up to
        // 0.24.
        Assert.InRange(Vector3.Distance(goal, wild.Position()), 0, 0.24f);
    }

    [Fact]
    public void ACreatureOutOfItsBallHuntsDownTheNearestMember()
    {
        StartUnarmedBattle(1, 0, 0, 4);
        Entity wild = Hunter(x: 1, y: 2, health: 7);
        Game.WaitUntil(() => BehaviorOf(wild) is WildDefaultBehavior);
        // Health 7 is split into sessions of 5 and 2. This hit takes just the 5, so the creature
        // survives with a session left and goes on to hunt.
        wild.Hit(wild.SessionHealth());
        Game.WaitUntil(() => BehaviorOf(wild) is SurvivalEnemy_MoveTowardTeam);

        Game.WaitUntil(() => Game.Members().Count == 1);

        // The zeros in the team are empty slots, leaving members 1 and 4. The creature starts at x
        // = 1 and takes member 4, so member 1 is the survivor.
        Assert.Equal(1, Game.Members().Single().MemberObject()!.zbtId);
    }

    [Fact]
    public void AHunterLetsGoOfATargetWhoseEntityCameBackAsAWildCreature()
    {
        StartUnarmedBattle(1, 0, 0, 4);
        Entity wild = Hunter(x: 1, y: 4);
        wild.SetBehavior(wild.GetComponent<BehaviorComponent>().defaultBehavior);
        wild.GetComponent<MoveComponent>().IsFreeze = true;
        Step();
        Entity target = Game.Members().MaxBy(member => member.Position().X)!;

        // With no behaviour the hunter cannot react while its target is removed and reused. It
        // meets the changed target when its behaviour is put back.
        wild.SetBehavior(null);
        GameTools.RemoveZorbit(target);
        Step();
        // The case depends on the removed member's entity being handed out again, so this must be
        // the very same object.
        Assert.Same(target, Game.PlaceWild(Lamb, 3, 5));
        wild.SetBehavior(wild.GetComponent<BehaviorComponent>().defaultBehavior);
        wild.GetComponent<MoveComponent>().IsFreeze = false;

        // The reused entity stands at x = 3 and the remaining member is on the left. Only a hunter
        // that has dropped its old target crosses below zero.
        Game.WaitUntil(() => wild.Position().X < 0);
    }

    [Fact]
    public void WithNobodyLeftToHuntACreatureJumpsOffTheField()
    {
        StartLevel((Normal, 1));
        Entity wild = Game.WildCreatures().Single();
        Game.Members().ForEach(GameTools.RemoveZorbit);

        wild.SetBehavior(wild.GetComponent<BehaviorComponent>().defaultBehavior);
        Step();

        Assert.IsType<WildGroundAtk_JumpOut>(BehaviorOf(wild));
        // The creature still carries its jump behaviour here but has already stopped counting as a
        // wild creature.
        Assert.Empty(Game.WildCreatures());
    }

    [Fact]
    public void AMemberOnStandbyFetchesItsTargetsPushesBystandersBackAndReturns()
    {
        StartUnarmedBattle();
        Entity member = Game.Members().Single();
        Vector3 home = member.Position();
        Entity[] beaten = [Game.PlaceWild(Lamb, 0, -1), Game.PlaceWild(Lamb, -3, 0)];
        Entity bystander = Game.PlaceWild(Ram, 0.3f, -0.5f);
        Entity farOff = Game.PlaceWild(Ram, 3, 4);
        Step();
        // The bystander is moved to the member's own depth, while its x and y stay as placed.
        bystander.GetComponent<TransformComponent>().position = bystander.Position().WithZ(home.Z);
        foreach (Entity wild in beaten)
        {
            // Health is taken and the dying behaviour set by hand, so both targets are ready for
            // fetching without a stroke or an attack.
            HealthOf(wild).SubstractHealth(1);
            wild.SetBehavior(new SurvivalEnemy_Died(wild));
        }

        member.SetBehavior(new SurvivalTeam_Standby(member));
        // Standby is already the behaviour when it is set, so waiting for it alone would end at
        // once. The attack has to be seen first.
        Game.WaitUntil(() => member.GetComponent<MyZbtComponent>().isSurvivalAttacking);
        Game.WaitUntil(() => BehaviorOf(member) is SurvivalTeam_Standby);

        Assert.Equal(2, Scene.GetScore());
        // The bystander began at y = -0.5, so it has been pushed up by more than one unit, while
        // the far creature keeps its exact height of 4.
        Assert.True(bystander.Position().Y > 0.5f);
        Assert.Equal(4, farOff.Position().Y);
        Assert.InRange(Vector3.Distance(home, member.Position()), 0, 0.03f);
        Assert.False(member.GetComponent<MyZbtComponent>().isSurvivalAttacking);
    }

    /// <summary>
    /// Places one slow creature without gems directly on the field, bypassing the level's waves.
    /// </summary>
    private static Entity Hunter(float x, float y, int health = 1) => WildZorbitTemplate.Spawn(new WildZorbitTemplateArgs(
        Lamb, new Vector3(x, y, -2), -Vector3.UnitY, health, GestureDifficultyType.easyMix, SpawnFormationType.SurvivalMode,
        WildMonsterRole.normalMonster, speed: 2, dropGem: false));
}
