using static ShopFurniture;
using static Ui;

/// <summary>The item packs in rows of three.</summary>
public static class ItemSectionLayout
{
    private static ItemConfigData[] Packs => Service.Get<DatabaseCenter>().itemConfig.dataArray;

    public static ItemSectionScrollElement ForShop()
    {
        var cabinet = Cabinet(3 * RowHeight);
        var section = Build(Packs, TitleHeight, cabinet, Title("SUPPLIES", Tone.Blue));
        (section.bgSprite, section.bgHeightShort, section.bgHeightTall) = (cabinet, CabinetHeight(2 * RowHeight), cabinet.Size.Y);
        // What the section loses without its hearts has to be exactly one row.
        section.sectionHeight = RowHeight / (1 - ItemSectionScrollElement.ShortShare);
        return section;
    }

    /// <summary>The battle items alone; hearts have a popup of their own.</summary>
    public static ItemSectionScrollElement ForPopup() => Build(Packs[..ItemSectionScrollElement.FirstHeartCard], 0);

    private static ItemSectionScrollElement Build(ItemConfigData[] packs, float top, params ReadOnlySpan<SceneObject> furniture)
    {
        List<ItemShopItemManager> cards = [.. packs.Select(pack => ItemCardLayout.Build(pack).At(0, -top - RowHeight / 2))];
        return Group([.. furniture, .. cards])
            .Add(new ItemSectionScrollElement { items = cards, spaceForEachCard = CardStep, cardHeight = RowHeight });
    }
}
