/*
 * Tests the team page: its battle deck, the collection grid and the wiki of creatures. Saved data
 * is mostly seeded before OpenTeamPage, so that the page is built from it. Changes made while it
 * is open are followed by an event or a switch of tab, after which the tests read the cards and
 * texts through Page.
 */
using static ZorbitStateInZbroll;

namespace Zorbit.Tests;

public sealed class TeamTabTests : CreatureTest
{
    private static TeamTabManager Page => Live<TeamTabManager>();

    [Fact]
    public void OpenSlotsFillWithTheHighestIdsAndLockedOnesAreVacated()
    {
        Game.SeedPlayer().SeedTeam(0, Kilnip, 0, 10).SeedBoughtSlots(0, 2).SeedCreature(20).SeedCreature(86, state: NewCaught)
            .SeedCreature(50, state: Released);
        OpenTeamPage();
        // 86 and 20 fill the bought slots 0 and 2 from the highest id down. 50 is passed over
        // because it was released, and 10 leaves slot 3, which was not bought.
        Assert.Equal([86, Kilnip, 20, 0], Team);
        Assert.False(Database.extraMonsterInfos[10].isInTeam);
    }

    [Fact]
    public void ASlotIsRefusedOneGemShortAndItsPriceFollowsTheGems()
    {
        int gems = Tuned.SlotPrice(0);
        Game.SeedPlayer().SeedGems(gems - 1);
        OpenTeamPage().Tap($"{gems}");
        var price = Page.battleDeck.teamSlots[0].gemPriceText;
        Assert.Equal((true, gems - 1, true),
            (GameTools.IsTeamSlotLocked(0), GameTools.GetGem(), IsUp<DialogFragmentPopupManager>()));
        Assert.Equal(GameTools.levelDesignData.outOfGemTextColor, price.Color);

        Game.SeedGems(gems);
        Events.Trigger(GameEventType.GemQuantityChanged);
        Assert.Equal(Color.White, price.Color);
    }

    /// <summary>
    /// Rows are the count divided by four and rounded up: 5 / 4 becomes 2 and 9 / 4 becomes 3.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(9, 3)]
    public void TheCollectionGrowsByRowsOfFour(int caught, int rows)
    {
        for (int id = 1; id <= caught; id++)
            Game.SeedCreature(id);
        OpenTeamPage();
        Assert.Equal(rows * Page.zbtCardHeight, Page.monsterCollection.collectionScrollArea.ContentLength);
    }

    [Fact]
    public void AFullCollectionScrollsToItsEndWithOnlyTheRowsInViewSwitchedOn()
    {
        int last = GameContent.Load(ContentFolder.Root).Monsters.dataArray.Length;
        for (int id = 1; id <= last; id++)
            Game.SeedCreature(id);
        OpenTeamPage();
        var cards = Page.monsterCollection.cardList;
        int mostOn = 0;
        // The peak is taken over all frames of the scroll, since a row too many might show only
        // briefly.
        Game.FrameEnded += () => mostOn = Math.Max(mostOn, cards.Count(card => card.Object.IsActive));
        Game.Wheel(new Vector2(0, -2), -40);
        Game.Wait(2);

        Game.Tap($"creatures/{last}");
        Assert.Equal(last, Live<MonsterInfoPopupManager>().Creature.Monsterid);
        Assert.Equal(4 * CardGrid.Columns, mostOn);
    }

    /// <summary>
    /// Zones count from 0, so 1 reads as ZONE 2. Zone 2, which is beyond reach here, and -1 both
    /// leave out the place.
    /// </summary>
    [Theory]
    [InlineData(1, "???\nPlace:\nZONE 2")]
    [InlineData(2, "???")]
    [InlineData(-1, "???")]
    public void TheWikiHintsAtZonesWithinReachAndOpensNoStranger(int zone, string expected)
    {
        OpenTeamPage();
        Database.monsterDataDictionary[1].Befoundat = zone;
        Game.Tap("WIKI");
        var card = Page.monsterTobeCaught.cardList[0];
        Game.Tap(card);
        Assert.Equal((expected, false), (card.monsterNameText.Text, IsUp<PopupBase>()));
    }

    [Fact]
    public void TheWikiUncoversWhatWasCaughtOrEvenReleasedSinceTheLastLook()
    {
        OpenTeamPage();
        Database.monsterDataDictionary[3].Enablestate = 0;
        // This first look comes before the creatures are seeded, so the second one has to update
        // what was shown.
        Game.Tap("WIKI");
        Game.Tap("COLLECTION");
        Game.SeedCreature(7, candies: 0, state: Released).SeedCreature(8, state: NewCaught);
        Events.Trigger(GameEventType.ChangeTeamMember);
        Game.Tap("WIKI");

        Assert.Equal(
            ["Kilnip", "Blibble", "Jellibob"],
            Page.monsterTobeCaught.cardList.Where(card => !card.isCovered).Select(card => card.monsterNameText.Text));
    }
}
