/// <summary>A scrolling grid of cards that are made once and reused. Only the rows in the window are switched on.</summary>
public abstract class CardGridScrollElement<TCard> : ScrollElementAbstract where TCard : SceneComponent
{
    /// <summary>Stands hidden in the first card's place.</summary>
    public required TCard iconSample;

    /// <summary>
    /// Grows on demand and is not trimmed here. A card's index fixes its place in the grid, so the
    /// order must not change.
    /// </summary>
    public readonly List<TCard> cardList = [];

    protected TeamTabManager teamTabManager = null!;

    protected static DatabaseCenter database => Service.Get<DatabaseCenter>();

    protected static IEnumerable<int> EnabledCreatures =>
        Enumerable.Range(1, database.numOfMonsters).Where(database.IsMonsterEnable);

    protected abstract ScrollArea Area { get; }

    protected abstract Vector2 CardPitch { get; }

    protected abstract int CardsInUse { get; }

    /// <summary>
    /// Call it after CardsInUse or CardPitch changes, since the scroll length is worked out only
    /// here. Ten cards take three rows.
    /// </summary>
    public void InitScrollElementHeight()
    {
        Area.ContentLength = elementHeight = CardGrid.RowsFor(CardsInUse) * CardPitch.Y;
        ShowRowsInWindow();
    }

    protected override void OnLateFrame() => ShowRowsInWindow();

    /// <summary>
    /// Adds one card when the index equals the count, so new indices must be asked for in order.
    /// One further on throws.
    /// </summary>
    protected TCard CardAt(int index)
    {
        if (index == cardList.Count)
            AddMonsterIcon(index);
        return cardList[index];
    }

    private void AddMonsterIcon(int index)
    {
        var (row, column) = Math.DivRem(index, CardGrid.Columns);
        var card = iconSample.Object.Instantiate();
        card.SetParent(iconSample.Object.Parent);
        // Rows run downwards, hence the minus. Index 5 is row 1, column 1: one pitch right of the
        // sample and one below it.
        card.LocalPosition = iconSample.Object.LocalPosition + (new Vector2(column, -row) * CardPitch).WithZ(0);
        cardList.Add(card.Get<TCard>());
    }

    private void ShowRowsInWindow()
    {
        // The cast keeps a row that is only partly scrolled away. Scrolled 2.5 rows with 3
        // visible, the window runs from card 8 up to, but not including, card 24.
        int first = (int)(Area.Offset / CardPitch.Y) * CardGrid.Columns;
        int end = Math.Min(CardsInUse, (int)MathF.Ceiling((Area.Offset + Area.VisibleLength) / CardPitch.Y) * CardGrid.Columns);
        for (int i = 0; i < cardList.Count; i++)
            cardList[i].SetActive(i >= first && i < end);
    }
}
