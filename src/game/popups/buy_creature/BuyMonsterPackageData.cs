/// <summary>Asks for the popup that sells the candies of one of the shop's creatures.</summary>
public sealed class BuyMonsterPackageData(int zbtId, int slot, int layerZ) : PopupBaseData(layerZ)
{
    public readonly int zbtId = zbtId;
    public readonly Tier tier = Service.Get<DatabaseCenter>().monsterDataDictionary[zbtId].TIER;

    /// <summary>The card's place in the shop, whose count of purchases drives the price.</summary>
    public readonly int slot = slot;
}
