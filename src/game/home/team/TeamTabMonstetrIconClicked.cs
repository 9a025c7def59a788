/// <summary>Opens the information of the creature on an icon of the team page.</summary>
public sealed class TeamTabMonstetrIconClicked : SceneComponent
{
    public required ZbtIconManager icon;

    public void OnTeamTabMonsterIconClicked()
    {
        if (icon.zbtId > 0)
            Service.Get<SignalManager>().openMonsterInfoPopupSignal.Dispatch(new MonsterInfoPopupData(icon.zbtId, 0, false));
    }
}
