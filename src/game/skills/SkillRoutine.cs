/// <summary>A routine that belongs to one creature and acts on the other side.</summary>
public class SkillRoutine : ISkillRoutine
{
    /// <summary>Puts an effect just in front of the creature that it is about.</summary>
    protected static readonly Vector3 InFront = new(0, 0, -1);

    protected readonly Entity self;
    protected readonly TransformComponent selfTrans;
    private string targetKey = "";

    public SkillRoutine(Entity self, SkillParams skillParams) : base(skillParams)
    {
        this.self = self;
        selfTrans = self.GetComponent<TransformComponent>();
        SetInterestingTarget();
    }

    public void SetInterestingTarget() =>
        targetKey = self.Group == GameTools.MyZbtGroup ? GameTools.WildGroup : GameTools.MyZbtGroup;

    public void SetInterestingTarget(string targetKey) => this.targetKey = targetKey;

    public Bag<Entity> GetInterestingTargets() => entityWorld.GroupManager.GetEntities(targetKey);

    /// <summary>Queues a hit for the next damage pass; false if the target is gone or has not come onto the field.</summary>
    public bool Dealdam(Entity? target, int damage, SkillType skillType = SkillType.None)
    {
        if (!Tools.IsValidEntity<HealthComponent>(target))
            return false;
        if (target.FindComponent<WildComponent>() is { isAffectedByGesture: true } && !IsOnField(target))
            return false;

        target.TakeHit(damage, skillType);
        return true;
    }

    /// <summary>Shows an effect in front of a creature's sprite, and forgets it.</summary>
    public static SceneObject? AddBehitEffect(Entity? target, IBlueprint? template) =>
        Tools.IsValidEntity<MediatorComponent>(target)
            ? ObjectPool.Spawn(template, target.GetComponent<MediatorComponent>().GetCharacterObject().Position + InFront)
            : null;

    protected static bool IsOnField(Entity creature) =>
        creature.FindComponent<TransformComponent>() is { } trans
        && !GameTools.IsOutsidePlayground(trans.position, trans.halfWidth);

    /// <summary>Listens to an event about a creature, under an id that the routine must drop as it ends.</summary>
    protected static void Listen(int subscribeId, GameEventType gameEvent, GameEventCenter.DealDamEventMethod method) =>
        Service.Get<GameEventCenter>().Subscribe(gameEvent, new DealDamSubscriberData(subscribeId, method));

    protected static void StopListening(int subscribeId) => Service.Get<GameEventCenter>().Unsubscribe(subscribeId);
}
