/// <summary>Asks for the heart packs, with or without the notice that the hearts have run out.</summary>
public sealed class AddHeartPopupData(bool showOutOfHeartText, int layerZ) : PopupBaseData(layerZ)
{
    public readonly bool showOutOfHeartText = showOutOfHeartText;
}
