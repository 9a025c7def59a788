/// <summary>Asks for the offer to unlock a zone of the zone list.</summary>
public sealed class UnlockAreaPopupData(int layerZPriority) : PopupBaseData(layerZPriority);
