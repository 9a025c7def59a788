public static partial class GameTools
{
    /// <summary>Packs sell hearts as this item, although they are saved apart from the battle items.</summary>
    public const int HeartItemIndex = 3;

    private const string ItemKeyPrefix = "SITEM";
    private const int StartingItemQuantity = 1;

    public static int GetItemQuantity(int itemIndex) =>
        Store.GetInt(ItemKeyPrefix + itemIndex, StartingItemQuantity, 0, int.MaxValue);

    public static void AddItemQuantity(int itemIndex, int added)
    {
        if (itemIndex == HeartItemIndex)
        {
            AddHeart(added);
            return;
        }
        GoodsJournal.Change(GoodsJournal.Item(itemIndex), added);
        Store.SetInt(ItemKeyPrefix + itemIndex, CountAfter(GetItemQuantity(itemIndex), added));
    }
}
