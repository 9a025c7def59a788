/*
 * Fills the grid with one card for each enabled creature that counts as caught, and finds a card
 * on screen whose creature can level up. Init has to come first: it keeps the owner, which
 * supplies the row height, measures the column spacing and runs the first update. Each update
 * refills the cards from the first place on, so a card may change its creature, and ends by
 * setting the scroll's length. The search for a level-up goes by the cards as the last update left
 * them and by where they stand now.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>The grid of the creatures that the player holds, each with its level and candies.</summary>
public sealed class MonsterCollectionScrollElement : CardGridScrollElement<ZbtIconManager>
{
    public required ScrollArea collectionScrollArea;

    /// <summary>Mark the places still to be filled, so that a young collection does not stand in a bare window.</summary>
    public required SceneObject[] emptyPlaces;

    private int numOfMonsterCollection;
    private float spaceForEachCard;

    protected override ScrollArea Area => collectionScrollArea;

    protected override Vector2 CardPitch => new(spaceForEachCard, teamTabManager.zbtCardHeight);

    protected override int CardsInUse => numOfMonsterCollection;

    /// <inheritdoc cref="UpdateMonsterCollection"/>
    public int Init(TeamTabManager owner)
    {
        teamTabManager = owner;
        return SetupMonsterCollection();
    }

    /// <summary>Gives the number of newly caught creatures.</summary>
    public int UpdateMonsterCollection()
    {
        // Both counts restart, as every update recounts from nothing. The collection's count then
        // doubles as the next card's index, which gives CardAt the unbroken order it needs.
        int newlyCaught = numOfMonsterCollection = 0;
        foreach (int id in EnabledCreatures.Where(GameTools.IsCaught))
        {
            var card = CardAt(numOfMonsterCollection++);
            // The card may have shown another creature, so its old parts go off before the new
            // progress is drawn.
            card.TurnOffAllComponent();
            card.ShowProgressOf(id);
            if (GameTools.GetZorbitStateInZorbroll(id) != ZorbitStateInZbroll.NewCaught)
                continue;
            card.TurnOnNewNoti(true);
            newlyCaught++;
        }
        // With five creatures, places 0 to 4 are hidden and the rest stay in view.
        for (int i = 0; i < emptyPlaces.Length; i++)
            emptyPlaces[i].SetActive(i >= numOfMonsterCollection);
        // Comes after the loop because it needs the final count. It also switches off cards left
        // over from a longer list.
        InitScrollElementHeight();
        return newlyCaught;
    }

    /// <summary>
    /// Picks the first match in list order. When it gives false, the id is NoCreature and the icon
    /// is null.
    /// </summary>
    public bool CheckLevelupableMonster(out int monsterId, [NotNullWhen(true)] out SceneObject? icon)
    {
        (monsterId, icon) = (ZbtIconManager.NoCreature, null);
        int index = cardList.FindIndex(card => IsInPlainView(card) && database.HasCandiesToLevelUp(card.zbtId));
        if (index < 0)
            return false;

        (monsterId, icon) = (cardList[index].zbtId, cardList[index].Object);
        Log.Info($"there is levelupable monster in collection, monster id {monsterId} card {index}");
        return true;
    }

    private int SetupMonsterCollection()
    {
        spaceForEachCard = CardGrid.SpacingFrom(iconSample);
        return UpdateMonsterCollection();
    }

    /// <summary>
    /// Judges by the card's position alone, so a card whose edge is cut off can still pass. It must
    /// be switched on, inside the scroll's touch area and between the page's top and bottom bars.
    /// </summary>
    private bool IsInPlainView(SceneObject card) =>
        card.IsActiveInScene && Area.Object.Get<TouchItem>().Contains(card.Position.XY())
        && card.Position.Y <= CardGrid.HighestClearY && card.Position.Y >= CardGrid.LowestClearY;
}
