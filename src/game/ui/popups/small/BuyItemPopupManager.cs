/// <summary>The shop's item packs, as a popup for a player who has run out.</summary>
public sealed class BuyItemPopupManager : PopupBase
{
    public required ItemSectionScrollElement itemSection;

    public void Init(BuyItemPopupData data)
    {
        EssentialInit(data, true);
        itemSection.Init();
    }
}
