/// <summary>Asks for the gem shop inside a battle.</summary>
public sealed class ShopGemPopupData(int layerZPriority) : PopupBaseData(layerZPriority);
