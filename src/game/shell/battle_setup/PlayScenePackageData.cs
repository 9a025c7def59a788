/// <summary>What the play scene hands to the commands that set up a battle or revive its team.</summary>
public sealed class PlayScenePackageData(List<MemberObjectManager> memberObjectList, bool[] enabledSlot)
{
    /// <summary>The scene object of each team slot.</summary>
    public readonly List<MemberObjectManager> memberObjectList = memberObjectList;

    /// <summary>For each team slot, whether it takes part.</summary>
    public readonly bool[] enabledSlot = enabledSlot;
}
