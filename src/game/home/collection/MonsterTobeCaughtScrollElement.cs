/// <summary>The wiki: a card for every creature of the game, built when its leaf is first opened.</summary>
public sealed class MonsterTobeCaughtScrollElement : CardGridScrollElement<WikiMonsterIconManager>
{
    public required ScrollArea wikiScrollArea;
    public required float monsterIconHeight;

    private int count;
    private bool isFirstTimeOpen = true;
    private bool updateMonsterListFlag;

    protected override ScrollArea Area => wikiScrollArea;

    protected override Vector2 CardPitch => new(teamTabManager.horizontalDisBtwMonster, monsterIconHeight);

    protected override int CardsInUse => count;

    public void Init(TeamTabManager owner) => teamTabManager = owner;

    /// <summary>Called each time the leaf is shown.</summary>
    public void OnFirstTimeOpen()
    {
        if (updateMonsterListFlag)
            UpdateMonsterList();
        if (!isFirstTimeOpen)
            return;
        isFirstTimeOpen = false;
        foreach (int id in EnabledCreatures)
            CardAt(count++).Init(id, GameTools.GetMaxUnlockedArea());
        InitScrollElementHeight();
    }

    public void NotifyChangeMonsterList()
    {
        updateMonsterListFlag |= !isFirstTimeOpen;
        // A creature can be evolved from the deck while the wiki lies open under it.
        if (Object.IsActive)
            UpdateMonsterList();
    }

    /// <summary>A creature caught and evolved since the last look is already released, and is uncovered all the same.</summary>
    public void UpdateMonsterList()
    {
        foreach (var card in cardList)
        {
            if (card.isCovered && !GameTools.HaventBeenCaught(card.monsterId))
                card.Init(card.monsterId, GameTools.GetMaxUnlockedArea());
        }
    }
}
