/// <summary>Asks for the lesson on levelling up, which points at a creature's icon on the team tab.</summary>
public sealed class TutorialLevelupPopupData(SceneObject levelupMonsterIcon, int monsterId) : PopupBaseData(Layer)
{
    private const int Layer = 2;

    /// <summary>The icon with its level and candies, all of which the lesson's ring goes round.</summary>
    public readonly SceneObject levelupMonsterIcon = levelupMonsterIcon;
    public readonly Vector3 levelupMonsterWorldPos = levelupMonsterIcon.Position;
    public readonly int monsterId = monsterId;
}
