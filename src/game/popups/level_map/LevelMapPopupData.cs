/// <summary>Asks for the map of the levels of one challenge chapter, counted from 1.</summary>
public sealed class LevelMapPopupData(int chapter, int layerZPriority) : PopupBaseData(layerZPriority)
{
    public readonly int chapter = chapter;
}
