/// <summary>The card of one trail look, which is bought once and then equipped at will.</summary>
public sealed class LineShopItemManager : SceneComponent
{
    private const int OutOfGemLayer = 1;

    public required TextView priceText;
    public required SpriteView priceTag;
    public required Color greencolor;

    private int lineCode;
    private LineSectionScrollElement lineSection = null!;

    /// <summary>
    /// Meaningful for codes 1 and 2 only. Code 0 would fall through to BoughtLine2, which is why
    /// IsBought tests for 0 before it reads the flag.
    /// </summary>
    private GameEventFlag BoughtFlag => lineCode == 1 ? GameEventFlag.BoughtLine1 : GameEventFlag.BoughtLine2;

    private bool IsEquipped => IsBought() && lineCode == GameTools.GetCurLineCode();

    /// <summary>
    /// Runs again on every card after each choice, so the card that was equipped before goes back
    /// to "EQUIP" as the new one turns to "EQUIPPED".
    /// </summary>
    public void Init(int lineCode, LineSectionScrollElement lineSection)
    {
        (this.lineCode, this.lineSection) = (lineCode, lineSection);
        (priceText.Text, priceText.Color, priceTag.SpriteName) =
            IsEquipped ? ("<size=70%>EQUIPPED", greencolor, "panel_dark")
            : IsBought() ? ("<size=70%>EQUIP", Color.White, "button_blue")
            : ($"{GetPrice()} <sprite=0>", Color.White, "button_gold");
    }

    /// <summary>
    /// Look 0 belongs to the player from the start and has no flag.
    /// </summary>
    public bool IsBought() => lineCode == 0 || GameTools.GetGameEventFlag(BoughtFlag);

    public int GetPrice() => Service.Get<DatabaseCenter>().constants.Lineprice[lineCode];

    public void OnLineItemclicked()
    {
        // An owned look is equipped unless it already is, in which case the click does nothing.
        // One not yet owned has to be paid for, and is then equipped by the same click.
        if (IsBought() ? !IsEquipped : TryBuy())
            lineSection.OnItemSelected(lineCode);
    }

    private bool TryBuy()
    {
        int price = GetPrice();
        // A refused payment ends here, before the flag or the journal is touched, and the caller
        // leaves the equipped look as it is.
        if (!GemPayment.TryPay(price, OutOfGemLayer))
            return false;
        // Set before the caller reaches OnItemSelected, which runs Init on the cards again;
        // without the flag this one would still show its price.
        GameTools.SetGameEventFlag(BoughtFlag, true);
        GoodsJournal.Bought($"the trail {BoughtFlag}", [GoodsJournal.GemsOf(price)], PurchaseDelivery.Save);
        return true;
    }
}
