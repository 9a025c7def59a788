/// <summary>What a member of the player's team is built from; one strike knocks it out.</summary>
public sealed class MyZorbitTemplateArgs(int zorbitId, MemberObjectManager memberObject)
    : BaseZorbitTemplateArgs(zorbitId, memberObject.monsterSprite.Object.Position, Vector3.UnitY, health: 1)
{
    public readonly MemberObjectManager memberObject = memberObject;
}
