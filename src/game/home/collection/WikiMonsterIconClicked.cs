/// <summary>Opens the evolution chain of a wiki card's creature, once the player has met it.</summary>
public sealed class WikiMonsterIconClicked : SceneComponent
{
    public required WikiMonsterIconManager icon;

    public void OnWikiMonsterIconClicked()
    {
        if (!GameTools.HaventBeenCaught(icon.monsterId))
            Service.Get<SignalManager>().openMonsterInfoPopupSignal.Dispatch(new MonsterInfoPopupData(icon.monsterId, 0, true));
    }
}
