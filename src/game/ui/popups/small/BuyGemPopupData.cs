/// <summary>Asks for the gem packs, telling the player how many gems a payment lacks.</summary>
public sealed class BuyGemPopupData(int requiredGem, int missingQuantity, int layerZ) : PopupBaseData(layerZ)
{
    public readonly int requiredGem = requiredGem;
    public readonly int missingQuantity = missingQuantity;
}
