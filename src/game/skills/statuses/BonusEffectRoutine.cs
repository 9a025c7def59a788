/// <summary>A timed condition on one creature; making one applies it, and its maker need not keep it.</summary>
public abstract class BonusEffectRoutine : SkillRoutine
{
    protected readonly BonusEffectData skillData;
    protected readonly MediatorComponent mediator;
    protected readonly AttackComponent atkComp;

    /// <summary>A member of the player's team has none, and only the statuses of wild creatures read it.</summary>
    protected readonly MoveComponent move;

    private readonly bool isResisted;
    private int subscribeId;
    private bool isCreatureRemoved;

    protected BonusEffectRoutine(BonusEffectData skillData) : base(skillData.self, skillData.skillParams)
    {
        this.skillData = skillData;
        mediator = self.GetComponent<MediatorComponent>();
        atkComp = self.GetComponent<AttackComponent>();
        move = self.GetComponent<MoveComponent>();

        isResisted = IsResisted() || Stack();
        if (isResisted)
        {
            IsActive = false;
            return;
        }

        atkComp.bonusEffectSkill.Add(this);
        OnSubscribeEvent();
        Init();
    }

    /// <summary>Entities are reused, so a valid one may be another creature by now.</summary>
    private bool IsCreatureThere =>
        !isCreatureRemoved && Tools.IsValidEntity(self) && self.FindComponent<AttackComponent>() == atkComp;

    public abstract BonusEffectSignature GetSignature();

    /// <summary>Starts the effect. It runs before the body of a subclass's constructor would.</summary>
    protected abstract void Init();

    /// <summary>Undoes what <see cref="Init"/> did to the creature; not called once the creature is gone.</summary>
    protected abstract void ReleaseCreature();

    /// <summary>Gives back the marks that <see cref="Init"/> took from the pool.</summary>
    protected virtual void RecycleMarks()
    {
    }

    protected virtual void OnExtendExisted(BonusEffectRoutine existedSkill)
    {
    }

    protected virtual bool IsResisted() => false;

    protected virtual void OnSubscribeEvent()
    {
        subscribeId = GameTools.popup_subscribeId;
        Listen(subscribeId, GameEventType.OnMonsterGetInBall, OnMonsterGetInBall);
        Listen(subscribeId, GameEventType.OnRemoveMonster, OnMonsterRemoved);
    }

    protected virtual void OnMonsterGetInBall(DamageInfo info)
    {
        if (info.target == self)
            IsActive = false;
    }

    protected Template? OptionalEffect(int index) => skillParams.effects.ElementAtOrDefault(index);

    /// <summary>Takes a mark from the pool that goes wherever the creature goes.</summary>
    protected SceneObject? Wear(Template? mark, Vector3 localPosition) => ObjectPool.Spawn(mark, mediator.Body, localPosition);

    /// <summary>The same for a mark that must fit a wild creature; those are drawn for one of radius 1.</summary>
    protected SceneObject? WearFitted(Template? mark, Vector3 localPosition) =>
        Wear(mark, localPosition)?.Scaled(selfTrans.halfWidth);

    protected sealed override void OnExit()
    {
        skillData.handedOver?.KillTweens();
        skillData.handedOver.Recycle();
        if (isResisted)
            return;

        RecycleMarks();
        if (subscribeId != 0)
            StopListening(subscribeId);
        if (!IsCreatureThere)
            return;

        ReleaseCreature();
        atkComp.RemoveBonusEffect();
    }

    /// <summary>Applies the stacking rule; true if that leaves nothing for this status to do.</summary>
    private bool Stack()
    {
        switch (skillData.bonusEffectType)
        {
            case BonusEffectType.ExtendExisted:
                var running = atkComp.bonusEffectSkill.FindAll(other => other.GetSignature() == GetSignature());
                running.ForEach(OnExtendExisted);
                return running.Count > 0;
            case BonusEffectType.OverrideExisted:
                atkComp.RemoveBonusEffect(GetSignature());
                return false;
            default:
                return false;
        }
    }

    private void OnMonsterRemoved(DamageInfo info)
    {
        if (info.target != self)
            return;

        isCreatureRemoved = true;
        IsActive = false;
    }
}
