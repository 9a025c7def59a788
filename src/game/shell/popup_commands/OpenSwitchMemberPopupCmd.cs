/// <summary>Opens the popup in which the team is changed.</summary>
public sealed class OpenSwitchMemberPopupCmd : Command
{
    [Inject] public required SwitchMemberDataPackage data { get; init; }

    public override void Execute() =>
        ObjectPool.Spawn<SwitchMemberManager>("UIPrefab/SwitchMemberPopup")?.InitSwitchMemberPopup(data);
}
