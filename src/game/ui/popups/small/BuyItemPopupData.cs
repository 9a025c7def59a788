/// <summary>Asks for the item shop as a popup.</summary>
public sealed class BuyItemPopupData(int layerZPriority) : PopupBaseData(layerZPriority);
