/// <summary>The plain game-over screen that the revive popup replaced; only its way out works.</summary>
public sealed class LayoutGameoverManager : SceneComponent
{
    public void OnEndgameBtnClicked() => Service.Get<SignalManager>().ExitBattleAndGoHome();
}
