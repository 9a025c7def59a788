/// <summary>Opens the high-score popup.</summary>
public sealed class OpenHighscorePopupCmd : Command
{
    /// <summary>
    /// MainContext runs this command for OpenHighscorePopupSignal, whose payload has this same
    /// type.
    /// </summary>
    [Inject] public required HighscorePopupData data { get; init; }

    public override void Execute() => ObjectPool.Spawn<HighscorePopupManager>("UIPrefab/HighscorePopup")?.Init(data);
}
