/// <summary>Builds a wild creature with its symbols, its gem and its behaviour.</summary>
public sealed class WildZorbitTemplate : BaseZorbitTemplate
{
    /// <summary>
    /// The key under which Spawn asks the entity world for this template.
    /// </summary>
    public const string name = nameof(WildZorbitTemplate);

    private const float ChallengeColliderShare = 0.5f;
    private const float BossScale = 1.1f;

    /// <summary>Adds a wild creature to the running battle.</summary>
    public static Entity Spawn(WildZorbitTemplateArgs args) => Service.Get<EntityWorld>().CreateEntityFromTemplate(name, args);

    protected override string GetGroup() => GameTools.WildGroup;

    /// <summary>
    /// Relies on Base having added the transform, health, behaviour and attack components, and adds
    /// the wild creature's own in an order that the later steps need.
    /// </summary>
    protected override void OnBuild(Entity entity, object[] args)
    {
        var data = (WildZorbitTemplateArgs)args[0];
        TransformComponent trans = entity.GetComponent<TransformComponent>();
        var mediator = new MediatorComponent(data.zorbitId, data.pos, trans.halfWidth);
        entity.AddComponent(new MoveComponent(data.speed, data.spawnFormation));
        entity.AddComponent(mediator);
        entity.AddComponent(new WildComponent { hasGem = data.dropGem });
        if (data.spawnFormation == SpawnFormationType.SurvivalMode)
            trans.Collider = new CircleCollider(trans.halfWidth * ChallengeColliderShare);

        HealthComponent health = entity.GetComponent<HealthComponent>();
        // Has to come before the health bar, which is given the gesture list and the lives read
        // from this component.
        health.InitGesture(data.gestureDifficulty);
        mediator.AttactHealthBar(entity, health.curGestureList, health.GetLives(), data.zorbitId);
        mediator.Face(data.forward);
        if (data.dropGem)
            mediator.AttactGem();

        // Needs the WildComponent added above, since choosing a boss's behaviour sets isBoss on
        // it.
        GiveBehavior(data, entity);
        if (data.monsterType is MonsterType.Legendary or MonsterType.Boss)
            ScaleUpBossSize(entity, BossScale);
        GameTools.monsterOnScreenCount++;
    }

    private static void GiveBehavior(WildZorbitTemplateArgs args, Entity entity)
    {
        BehaviorComponent behavior = entity.GetComponent<BehaviorComponent>();
        behavior.defaultBehavior = GetDefaultBehavior(args, entity);
        // A survival creature begins with its spawn behaviour, while the move toward the team
        // waits in defaultBehavior. Elsewhere both fields hold the same object.
        behavior.zorbitBehavior =
            args.spawnFormation == SpawnFormationType.SurvivalMode ? new SurvivalEnemy_Spawn(entity) : behavior.defaultBehavior;
    }

    private static IZorbitBehavior GetDefaultBehavior(WildZorbitTemplateArgs args, Entity entity)
    {
        // Tested before the monster type, so a survival creature gets neither a boss skill nor the
        // isBoss mark, whatever its type.
        if (args.spawnFormation == SpawnFormationType.SurvivalMode)
            return new SurvivalEnemy_MoveTowardTeam(entity);
        if (args.monsterType < MonsterType.Legendary)
            return new WildDefaultBehavior();

        // The mark depends on the type alone: a creature for which BossSkills creates nothing is
        // still a boss, but behaves like an ordinary one.
        entity.GetComponent<WildComponent>().isBoss = true;
        IZorbitBehavior? boss = BossSkills.Create(entity, GameTools.levelDesignData.bossSkillDatas[args.zorbitId]);
        return boss ?? new WildDefaultBehavior();
    }

    private static void ScaleUpBossSize(Entity entity, float scale)
    {
        TransformComponent trans = entity.GetComponent<TransformComponent>();
        trans.halfWidth *= scale;
        // The collider is built anew from the enlarged half width, so that the area that can be
        // hit grows with the picture: a half width of 1 becomes a radius of 1.1.
        trans.Collider = new CircleCollider(trans.halfWidth);
        entity.GetComponent<MediatorComponent>().character.Scaled(scale);
    }
}
