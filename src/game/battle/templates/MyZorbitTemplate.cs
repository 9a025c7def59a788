/// <summary>Builds a member of the player's team on the scene object of its slot.</summary>
public sealed class MyZorbitTemplate : BaseZorbitTemplate
{
    public const string name = nameof(MyZorbitTemplate);

    /// <summary>An attacker has to come well inside a member's picture to strike it.</summary>
    private const float ColliderShare = 0.55f;

    protected override string GetGroup() => GameTools.MyZbtGroup;

    protected override void OnBuild(Entity entity, object[] args)
    {
        var data = (MyZorbitTemplateArgs)args[0];
        MemberObjectManager member = data.memberObject;
        member.Init(data.zorbitId, entity);

        // Read again: after a knock-out the object lay below the screen until Init put it back.
        TransformComponent trans = entity.GetComponent<TransformComponent>();
        trans.position = member.monsterSprite.Object.Position;
        trans.Collider = new CircleCollider(trans.halfWidth * ColliderShare);

        entity.AddComponent(new MyZbtComponent { survivalStandbyPos = trans.position });
        entity.AddComponent(new MediatorComponent(member));
        member.DisableSkillButton();
    }
}
