/// <summary>Asks for the lesson on levelling up, which points at a creature's icon on the team tab.</summary>
public sealed class TutorialLevelupPopupData(Vector3 levelupMonsterWorldPos, int monsterId) : PopupBaseData(Layer)
{
    private const int Layer = 2;

    public readonly Vector3 levelupMonsterWorldPos = levelupMonsterWorldPos;
    public readonly int monsterId = monsterId;
}
