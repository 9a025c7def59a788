/// <summary>Asks for the choice of battle items.</summary>
public sealed class UseItemPopupData(bool emergencyFlag, int layerZ) : PopupBaseData(layerZ)
{
    /// <summary>The game itself makes the offer, because the last member is about to be struck.</summary>
    public readonly bool emergencyFlag = emergencyFlag;
}
