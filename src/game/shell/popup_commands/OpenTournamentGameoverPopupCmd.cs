/// <summary>Opens the result of a duel.</summary>
public sealed class OpenTournamentGameoverPopupCmd : Command
{
    [Inject] public required TournamentGameoverPopupData data { get; init; }

    /// <summary>
    /// If the spawn yields null, Init is skipped, so the duel's result is dropped without an
    /// exception.
    /// </summary>
    public override void Execute() =>
        ObjectPool.Spawn<TournamentGameoverPopupManager>("UIPrefab/TournamentGameoverPopup")?.Init(data);
}
