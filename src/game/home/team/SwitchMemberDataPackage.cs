/// <summary>Asks for the popup in which the team is changed.</summary>
public sealed class SwitchMemberDataPackage(int candidateId, int layerZPriority) : PopupBaseData(layerZPriority)
{
    /// <summary>The creature to put into the team; 0 or less only rearranges the members.</summary>
    public readonly int candidateId = candidateId;
}
