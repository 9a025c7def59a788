/// <summary>A boss's conduct: it acts at set points of its health, and lasts until the boss is caught or leaves.</summary>
public class BossSkillBehavior : IZorbitBehavior
{
    public delegate void CallbackMethod();

    private const float ShoutBehind = 0.3f;

    protected readonly Entity self;
    protected readonly TransformComponent selfTrans;
    protected readonly HealthComponent selfHealth;
    protected readonly SkillParams skillParams;

    /// <summary>How the boss moves just now; with none it stands still.</summary>
    protected IZorbitBehavior? subBehavior;

    private readonly int subscribeId = GameTools.popup_subscribeId;
    private readonly List<(int HpMoment, CallbackMethod Method)> callbackMethodList = [];

    /// <summary>The total health at the last look.</summary>
    private int hpMomentFlag = -1;

    /// <summary>The health actions that have not fired yet.</summary>
    private int callbackCount;
    private bool _isActive = true;

    public BossSkillBehavior(Entity self, SkillParams skillParams)
    {
        (this.self, this.skillParams) = (self, skillParams);
        selfTrans = self.GetComponent<TransformComponent>();
        selfHealth = self.GetComponent<HealthComponent>();
        Listen(GameEventType.OnMonsterDefeated, OnMonsterDefeated);
        Listen(GameEventType.OnRemoveMonster, OnMonsterRemoved);
        Init(self);
    }

    /// <summary>Setting it false ends the behaviour; nothing starts it again.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (value || !_isActive)
                return;

            _isActive = false;
            OnExit();
        }
    }

    protected static int Score => Service.Get<PlaySceneInit>().GetScore();

    /// <summary>Runs before the body of a subclass's constructor.</summary>
    public virtual void Init(Entity entity)
    {
    }

    public void Process(Entity entity, float deltaTime)
    {
        if (!IsActive)
            return;

        if (callbackCount > 0 && selfHealth.GetTotalHP() != hpMomentFlag)
            FireHealthActions();
        OnUpdate(deltaTime);
    }

    /// <summary>The action needs the total health to be exactly this: a blow that jumps over the value skips it.</summary>
    public void AddCallbackMethod(int hpMoment, CallbackMethod method)
    {
        callbackMethodList.Add((hpMoment, method));
        callbackCount++;
    }

    public void AddHealthBasedOnScore(int addedQuantity, int scoreThreshold)
    {
        if (Score < scoreThreshold)
            return;

        selfHealth.AddHealth(addedQuantity);
        self.GetComponent<MediatorComponent>().UpdateLives(selfHealth.GetLives());
    }

    /// <summary>The proportion is the place across the edge at which the creature enters, from 0 to 1.</summary>
    public static Entity SpawnMonster(
        int monsterId, float proportion, int health, GestureDifficultyType gestureDifficulty, float speed,
        SpawnFormationType spawnFormation = SpawnFormationType.Attack, WildMonsterRole role = WildMonsterRole.normalMonster,
        bool dropGem = false)
    {
        GameTools.GetSpawnPos(
            out Vector3 position, out Vector3 forward, proportion, spawnFormation, health, BaseZorbitTemplate.RadiusOf(monsterId),
            isBoss: role == WildMonsterRole.bigBoss);
        return WildZorbitTemplate.Spawn(new WildZorbitTemplateArgs(
            monsterId, position, forward, health, gestureDifficulty, spawnFormation, role, speed, dropGem));
    }

    public static SceneObject? AddBehitEffect(Entity? target, IBlueprint? effectSample) =>
        SkillRoutine.AddBehitEffect(target, effectSample);

    public static void DeterminTargetInCollision(ICollideComponent collision, ActiveSkillRoutine.ActionOnTargetMethod method)
    {
        foreach (Entity member in Combatants.Team.Reverse())
        {
            if (ColliderManager.IsCollided(collision, member.GetComponent<TransformComponent>()))
                method(member);
        }
    }

    /// <summary>What the boss does once it has struck a member.</summary>
    public virtual IZorbitBehavior OnFinishingGroundAttack() => new WildGroundAtk_JumpOut(self);

    /// <summary>Does nothing: a boss is enlarged as it is built.</summary>
    public void ScaleUpBossSize(float scale)
    {
    }

    protected virtual void OnMonsterDefeated(DamageInfo info) => EndIfAboutSelf(info);

    protected virtual void OnMonsterRemoved(DamageInfo info) => EndIfAboutSelf(info);

    protected virtual void OnUpdate(float dt) => subBehavior?.Process(self, dt);

    protected virtual void OnExit() => Service.Get<GameEventCenter>().Unsubscribe(subscribeId);

    /// <summary>Listens to an event about a creature until the behaviour ends.</summary>
    protected void Listen(GameEventType gameEvent, GameEventCenter.DealDamEventMethod method) =>
        Service.Get<GameEventCenter>().Subscribe(gameEvent, new DealDamSubscriberData(subscribeId, method));

    /// <summary>Health actions in which the boss is seen to call for the creatures that the method spawns.</summary>
    protected void CallForHelpAt(ReadOnlySpan<int> hpMoments, CallbackMethod spawn)
    {
        foreach (int hpMoment in hpMoments)
            AddCallbackMethod(hpMoment, CallForHelp + spawn);
    }

    /// <summary>Toughens a boss met early: the first bonus below a score of 100, the next below 200, and so on.</summary>
    protected void AddHealthByHundreds(params ReadOnlySpan<int> bonuses)
    {
        int hundreds = Score / 100;
        if (hundreds < bonuses.Length)
            AddHealthBasedOnScore(bonuses[hundreds], scoreThreshold: 0);
    }

    /// <summary>Shows an effect that covers the field, so far behind the boss.</summary>
    protected SceneObject ShowOverField(Template effect, float behind = 0) =>
        effect.Spawn(new Vector3(0, 0, selfTrans.position.Z + behind));

    /// <summary>The creature ids that close the entry's values.</summary>
    protected List<int> CreatureIdsFrom(int valueIndex) => [.. skillParams.values.Skip(valueIndex).Select(id => (int)id)];

    /// <summary>The shout rings out from behind the boss, so that no creature's symbols are lost under its rings.</summary>
    private void CallForHelp() =>
        Templates.Get(BossTemplates.CallForHelp)
            .Spawn(self.GetComponent<MediatorComponent>().GetCharacterObject().Position + new Vector3(0, 0, ShoutBehind));

    private void EndIfAboutSelf(DamageInfo info)
    {
        if (info.target == self)
            IsActive = false;
    }

    private void FireHealthActions()
    {
        hpMomentFlag = selfHealth.GetTotalHP();
        for (int i = callbackMethodList.Count - 1; i >= 0; i--)
        {
            if (callbackMethodList[i].HpMoment != hpMomentFlag)
                continue;

            callbackCount--;
            callbackMethodList[i].Method();
        }
    }
}
