/*
 * Checks how wild creatures on the ground pick, reach and take team members, and what happens when
 * only one member is left. Battles start unarmed, so that no skill or offered item interferes, and
 * attackers are placed by hand at chosen distances. The last member is not taken at once: a delay
 * comes first, during which an item may be offered.
 */
namespace Zorbit.Tests;

public sealed class GroundAttackTests : BattleTest
{
    private const float OnTheGround = -5.3f;

    [Fact]
    public void AnAttackerTakesTheNearestMemberWithItOffTheField()
    {
        StartUnarmedBattle(1, 0, 0, 4);
        Entity survivor = Game.Members()[0];
        Game.PlaceWild(Lamb, 0.5f, -4, speed: 2);

        Game.WaitUntil(() => GameTools.monsterOnScreenCount == 0);
        Game.Wait(0.1f);

        // The attacker stood nearer to the second member, so the first survives. The attacker
        // leaves the field as well, but the score stays 0 because it was not caught.
        Assert.Equal([survivor], Game.Members());
        Assert.Equal((1, 0), (Logic.numOfMyTeamMembers, Scene.GetScore()));
        Assert.False(Game.Sees("creatures/4"));
        Assert.True(Scene.gameStarted);
    }

    [Theory]
    [InlineData(Lamb, 86)]
    [InlineData(86, Lamb)]
    [InlineData(Lamb, Lamb)]
    public void TheSmallestAndTheLargestReachOneAnother(int attacker, int member)
    {
        // The member stands in the team twice, so losing one leaves a count of 1 without the delay
        // granted to the last member.
        StartUnarmedBattle(member, 0, 0, member);
        Game.PlaceWild(attacker, -1, -3, speed: 5.5f);

        Assert.InRange(SecondsUntil(() => Logic.numOfMyTeamMembers == 1), 0, 3);
    }

    [Fact]
    public void AKeptTargetThatCameBackAsAWildCreatureIsDropped()
    {
        StartUnarmedBattle(1, 0, 0, 4);
        Entity fallen = Game.Members()[0], attacker = Game.PlaceWild(Lamb, -1, OnTheGround, speed: 0.2f);
        Game.Wait(0.1f);
        IZorbitBehavior walk = BehaviorOf(attacker)!;

        attacker.SetBehavior(null);
        GameTools.RemoveZorbit(fallen);
        Step();
        // Entities are reused: the removed member's object returns as a wild creature. The walk
        // put back below still refers to it and must notice that it is no longer a member.
        Assert.Same(fallen, Game.PlaceWild(Ram, -4, 4));
        attacker.SetBehavior(walk);
        Game.Wait(1);

        // It began at -1 heading left. At speed 0.2 a second's walk to the right covers about 0.2,
        // enough to pass -0.9.
        Assert.True(attacker.Position().X > -0.9f);
    }

    [Fact]
    public void TheLastMemberGetsAReprieveThatAFreezeProlongs()
    {
        StartUnarmedBattle(0, 1);
        Entity attacker = Game.PlaceWild(Lamb, -1.1f, OnTheGround);
        Game.WaitUntil(() => BehaviorOf(attacker) is WildGroundAtk_DelayDealDam);

        attacker.GetComponent<MoveComponent>().IsFreeze = true;
        // Two seconds outlast the delay, which runs out within one second after the thaw, so the
        // silence shows that the freeze held it.
        Game.Wait(2);
        Assert.DoesNotContain("skill_melee1", Game.Sounds);

        attacker.GetComponent<MoveComponent>().IsFreeze = false;
        Game.WaitUntil(() => !Scene.gameStarted, timeout: 1);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void TheReprieveOffersAnItemOnceIfThereIsOne(int freezers, int offers)
    {
        StartUnarmedBattle(0, 1);
        GameTools.AddItemQuantity(Freezer, freezers);
        List<UseItemPopupData> requests = [];
        // The replacement signal must be in place before the attackers arrive. Binding the list as
        // an instance lets the command add to the very list counted below.
        Injector standIn = new OfferContext(Scene).Injector;
        standIn.BindInstance(requests);
        Signals.openUseItemPopupSignal = standIn.Get<OpenUseItemPopupSignal>();

        Game.PlaceWild(Lamb, -1.1f, OnTheGround);
        // Two attackers reach the last member almost together, yet only one offer may follow.
        Game.PlaceWild(Lamb, -1.2f, OnTheGround);
        Game.Wait(0.2f);

        Assert.Equal(offers, requests.Count(request => request.emergencyFlag));
    }

    /// <summary>Stands in for the item popup, which would stop the battle and turn a second offer away by itself.</summary>
    private sealed class OfferContext(SceneComponent view) : Context(view)
    {
        protected override void MapBindings() => Bind<OpenUseItemPopupSignal>().To<RecordOfferCmd>();
    }

    private sealed class RecordOfferCmd : Command
    {
        [Inject] public required List<UseItemPopupData> requests { get; init; }
        [Inject] public required UseItemPopupData data { get; init; }

        public override void Execute() => requests.Add(data);
    }
}
