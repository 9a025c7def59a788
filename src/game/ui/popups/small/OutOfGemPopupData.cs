/// <summary>Asks for the dialog that leads a player who is short of gems to the shop.</summary>
public sealed class OutOfGemPopupData(int layerZPriority) : PopupBaseData(layerZPriority);
