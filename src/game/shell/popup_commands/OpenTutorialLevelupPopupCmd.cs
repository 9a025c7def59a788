/// <summary>Opens the lesson on levelling up.</summary>
public sealed class OpenTutorialLevelupPopupCmd : Command
{
    [Inject] public required TutorialLevelupPopupData data { get; init; }

    public override void Execute() => ObjectPool.Spawn<TutorialLevelupPopupManager>("UIPrefab/TutorialLevelupPopup")?.Init(data);
}
