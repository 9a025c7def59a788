/// <summary>What the play scene hands to the commands that set up a battle or revive its team.</summary>
public sealed class PlayScenePackageData(bool[] enabledSlot)
{
    /// <summary>For each team slot, whether it takes part.</summary>
    public readonly bool[] enabledSlot = enabledSlot;
}
