/*
 * Plays out a battle to check the item popup, the emergency offer and the no-cooldown popup. Tests
 * start a battle with StartBattle, place wild entities by hand where they need them, then act
 * through taps or signals and read the results from game state and the screen. A small behavior at
 * the end lets one test time a hit on the last member exactly.
 */
namespace Zorbit.Tests;

public sealed class BattleItemPopupTests : BattleTest
{
    [Fact]
    public void TheLastItemIsUsedOnceAndMoreCanThenBeBoughtWithoutLeavingTheBattle()
    {
        StartBattle();
        Entity wild = Game.PlaceWild(Lamb, 0, 4, speed: 1);
        Vector2 button = Game.OpenItems().ItemButton(Freezer);
        Game.Tap(button);
        // The second tap must do nothing: the stock ends at 0 and the freeze is still applied.
        Game.Tap(button);
        Game.WaitUntilGone("ITEMS");
        Assert.Equal(0, GameTools.GetItemQuantity(Freezer));
        Assert.True(wild.GetComponent<MoveComponent>().IsFreeze);

        Game.OpenItems();
        Assert.True(Game.Sees("x0") && Game.Sees("BUY"));
        // With the stock at zero, the same button position now leads to the purchase, so the
        // coordinates found on the first opening are reused.
        Game.Tap(button);
        Game.Tap("itempack2");
        Game.Tap("BUY");
        Game.WaitUntil(() => GameTools.GetItemQuantity(Freezer) > 0);
        Game.Tap("icon_close");
        Game.Wait(1);

        Assert.Equal(3, OnScreen.Matching("USE").Count());
    }

    [Fact]
    public void TheEmergencyOfferComesAloneAndCanSaveTheLastMember()
    {
        StartBattle(0, Blot);
        Game.PlaceWild(Lamb, -1, -3, health: 9, speed: 3);
        Game.Aim("NOPE, I WILL LOSE :(");
        Signals.openUseItemPopupSignal.Dispatch(new UseItemPopupData(emergencyFlag: false, 1));
        Assert.True(Game.Sees("EMERGENCY!!!") && !Game.Sees("ITEMS"));

        Game.Tap(Game.ItemButton(0));
        Game.Wait(4);

        Assert.Equal((1, true), (Scene.GetScore(), Game.Members().Single().IsStandingMember()));
    }

    [Fact]
    public void AnOfferMadeAsTheLastMemberFallsGivesWayToTheEndOfTheRun()
    {
        StartBattle(0, Blot);
        Entity member = Game.Members().Single();
        Entity wild = Game.PlaceWild(Lamb, 0, 4);
        Game.Frame(2);
        wild.SetBehavior(new OffersAsAnotherStrikes(member));

        Game.Aim("END GAME");

        Assert.False(Game.Sees("EMERGENCY!!!"));
    }

    /// <summary>
    /// Both rows allow 0.6 seconds per member: 1.2 for two and 2.4 for four. For two members the
    /// popup must still be open at 1.1 seconds, and the skills must be ready by 1.4.
    /// </summary>
    [Theory]
    [InlineData(1.2f, new[] { 0, 4 })]
    [InlineData(2.4f, new[] { 1, 4, 7, 10 })]
    public void TheNoCooldownItemReadiesTheTeamOneByOne(float seconds, int[] team)
    {
        GameTools.SetGameEventFlag(GameEventFlag.HaveNoCooldownItem, true);
        StartBattle(team);
        NoCooldownPopupManager popup = TheOnly<NoCooldownPopupManager>();

        Game.Wait(seconds - 0.1f);
        Assert.True(popup.IsOpen);
        Game.Wait(0.3f);

        Assert.All(Game.Members(), member => Assert.False(member.MemberObject()!.IsSkillBtnInactive));
        Assert.False(GameTools.GetGameEventFlag(GameEventFlag.HaveNoCooldownItem));
    }

    /// <summary>
    /// Runs for a single step: it hits the member, then hands the entity over to the delayed-damage
    /// attack, so the hit is not repeated from here.
    /// </summary>
    private sealed class OffersAsAnotherStrikes(Entity member) : IZorbitBehavior
    {
        public void Process(Entity entity, float deltaTime)
        {
            member.Hit();
            entity.SetBehavior(new WildGroundAtk_DelayDealDam(entity, member));
        }
    }
}
