/*
 * Levels up, evolves and reorders creatures on the team page, then checks levels, gems and team
 * slots. Each test seeds its player first, opens the page, and lets a celebration finish before it
 * reads the result. The evolution tests begin with OpenStarterThatCanEvolveTwice, which leaves the
 * starter's card open.
 */
namespace Zorbit.Tests;

public sealed class TeamJourneys : CreatureTest
{
    [Fact]
    public void AClickBurstOnLevelUpLevelsUpOnce()
    {
        Game.SeedPlayer().SeedGems(999).SeedCreature(Kilnip, candies: 50);
        OpenTeamPage().Tap("creatures/4");
        // Read before the level-up, because the price afterwards is that of the next level.
        int price = LevelUpPrice(Kilnip);

        Game.Hammer(Game.Aim("LEVEL UP"));
        Game.FinishCelebration();

        Assert.Equal((2, 999 - price), (ProgressOf(Kilnip).Level, GameTools.GetGem()));
    }

    [Fact]
    public void ADoubleClickLevelsUpOnceAndOneGemTooFewNotAtAll()
    {
        Game.SeedPlayer().SeedGems(999).SeedCreature(Kilnip, candies: 50);
        OpenTeamPage().Tap("creatures/4");
        Game.DoubleTap("LEVEL UP");
        Game.FinishCelebration();
        var progress = ProgressOf(Kilnip);
        Assert.Equal(2, progress.Level);

        // Now the price from level 2 on; one gem less is the nearest amount that must be refused.
        int gems = LevelUpPrice(Kilnip) - 1;
        Game.SeedGems(gems).Tap("LEVEL UP");
        // The refusal opens over the creature's card, which has to stay open beneath it.
        Assert.True(IsUp<DialogFragmentPopupManager>() && IsUp<MonsterInfoPopupManager>());
        Assert.Equal((progress, gems), (ProgressOf(Kilnip), GameTools.GetGem()));
        Assert.Contains("sfx_not_enough_gem", Game.Sounds);
    }

    [Fact]
    public void AClickBurstOnEvolveEvolvesOnceThoughTheNextFormCouldEvolveToo()
    {
        OpenStarterThatCanEvolveTwice();

        Game.Hammer(Game.Aim("EVOLVE"));
        Game.FinishCelebration();

        // A second evolution from the same burst would put Furnadon in the slot. The zeros are
        // slots without a creature.
        Assert.Equal([10, Stokiln, 0, 0], Team);
    }

    [Fact]
    public void TheStarterEvolvesTwiceInItsOwnSlotAndItsOldFormsStayInTheWiki()
    {
        OpenStarterThatCanEvolveTwice();
        foreach (int form in new[] { Stokiln, Furnadon })
        {
            Game.Tap("EVOLVE");
            Game.FinishCelebration();
            Assert.Equal([10, form, 0, 0], Team);
        }

        Game.Tap("icon_close");
        Game.Wait(0.5f);
        Assert.True(Game.Sees("Kilnip") && Game.Sees("Stokiln") && Game.Sees("Furnadon"));
        Game.Tap("COLLECTION");
        // The wiki lists the old forms by name, but the collection must no longer show their
        // pictures.
        Assert.False(Game.Sees("creatures/4") || Game.Sees("creatures/5"));
    }

    [Fact]
    public void ABoughtSlotTakesTheNewCatchAndADraggedOrderSurvivesARestart()
    {
        // Seeds exactly the slot's price, so that the purchase leaves 0 gems.
        Game.SeedPlayer().SeedGems(Tuned.SlotPrice(0)).SeedCreature(10, state: ZorbitStateInZbroll.NewCaught);
        OpenTeamPage();
        var page = Live<TeamTabManager>();
        Assert.True(Game.Sees("NEW") && page.redDotNoti.IsActive && page.redDotCount.Text == "1");

        Game.Tap($"{Tuned.SlotPrice(0)}");
        Game.Tap("Cool!");
        Assert.Equal([10, Kilnip, 0, 0], Team);
        Assert.Equal(0, GameTools.GetGem());

        Game.Tap("creatures/10");
        Assert.False(Game.Sees("NEW") || page.redDotNoti.IsActive);
        Game.Tap("SWITCH");
        // Dropping the first creature on the second swaps them: 10, Kilnip becomes Kilnip, 10.
        Game.Drag(Game.Aim("creatures/10"), Game.Aim("creatures/4"));
        Game.Tap("DONE");
        OpenTeamPage();
        Assert.Equal([Kilnip, 10], Live<BattleDeckScrollElement>().teamSlots.Take(2).Select(slot => slot.memberSlot.zbtId));
    }

    /// <summary>The starter's card, in the team's second slot, with the gems and candies to evolve it twice.</summary>
    private void OpenStarterThatCanEvolveTwice()
    {
        Game.SeedPlayer(Kilnip, 10).SeedGems(999).SeedCreature(Kilnip, level: 4)
            .SeedCreature(Stokiln, 6, 0, ZorbitStateInZbroll.Unavailable);
        OpenTeamPage().Tap("WIKI");
        // Index 1 is the second slot, where the evolution tests expect each new form.
        Game.Tap(Live<BattleDeckScrollElement>().teamSlots[1]);
    }
}
