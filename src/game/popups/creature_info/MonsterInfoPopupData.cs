/// <summary>Asks for a creature's information, showing either its evolution chain or its skill.</summary>
public sealed class MonsterInfoPopupData(int zbtId, int layerZPriority, bool showEvolutionInfo) : PopupBaseData(layerZPriority)
{
    public readonly int zbtId = zbtId;
    public readonly bool showEvolutionInfo = showEvolutionInfo;
}
