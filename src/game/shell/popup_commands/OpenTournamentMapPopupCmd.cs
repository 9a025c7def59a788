/// <summary>Opens the map of the season's ladder.</summary>
public sealed class OpenTournamentMapPopupCmd : Command
{
    [Inject] public required TournamentMapPopupData data { get; init; }

    public override void Execute() => ObjectPool.Spawn<TournamentMapPopupManager>("UIPrefab/TournamentMapPopup")?.Init(data);
}
