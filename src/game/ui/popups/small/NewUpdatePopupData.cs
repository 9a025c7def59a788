/// <summary>Asks for the notice of what is new.</summary>
public sealed class NewUpdatePopupData(int layerZ) : PopupBaseData(layerZ);
