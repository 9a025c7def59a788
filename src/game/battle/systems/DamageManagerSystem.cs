/*
 * Works through each entity's damageList once per step and then empties it. Each hit is announced
 * with OnBeforeDealDam, taken from the HealthComponent, mirrored in the MediatorComponent of a
 * wild creature, and given its effect. The hit that brings session health down to zero knocks a
 * member out or makes any other entity faint, with a different event for each.
 */
namespace game.main;

/// <summary>Applies the hits recorded since the last step, and sends whoever they beat into a ball or off the field.</summary>
public sealed class DamageManagerSystem()
    : EntityProcessingSystemWithTime(Aspect.All(typeof(HealthComponent)), subscribeSimTime: true)
{
    private readonly GameEventCenter events = Service.Get<GameEventCenter>();

    public override void Process(Entity entity, float deltaTime)
    {
        HealthComponent health = entity.GetComponent<HealthComponent>();
        // An entity already at zero takes no hits, yet its list is still emptied below, so they
        // cannot carry over.
        if (health.GetCurSessionHP() > 0)
        {
            for (int i = health.damageList.Count - 1; i >= 0; i--)
                Apply(entity, health.damageList[i]);
        }

        health.damageList.Clear();
    }

    private static void OnUpdateHP(Entity entity, DamageInfo hit)
    {
        if (hit.damage == 0)
            return;

        HealthComponent health = entity.GetComponent<HealthComponent>();
        MediatorComponent mediator = entity.GetComponent<MediatorComponent>();
        bool isWild = Tools.IsValidEntity<WildComponent>(entity);
        // Such a hit takes its damage as an amount, from members too; other gestures work only on
        // the wild, and the mediator follows only if the health accepted the gesture.
        if (hit.inputGesture == InputGestureType.any)
        {
            health.SubstractHealth(hit.damage);
            if (isWild)
                mediator.SubstractHealth(hit.damage);
        }
        else if (isWild && health.SubstractHealth(hit.inputGesture))
        {
            mediator.SubstractHealth(hit.inputGesture);
        }
    }

    private static void GenerateBehitEffect(Entity entity, DamageInfo hit)
    {
        Template? effect = hit.skillType switch
        {
            SkillType.Fire => GameTools.levelDesignData.FireBehitEffect,
            SkillType.Normal => GameTools.levelDesignData.NormalBehitEffect,
            _ => null,
        };
        effect?.Spawn(entity.Position().WithZ(PlaySceneLayout.FieldEffectsDepth));
    }

    private void Apply(Entity entity, DamageInfo hit)
    {
        events.Trigger(GameEventType.OnBeforeDealDam, hit);
        int before = entity.SessionHealth();
        OnUpdateHP(entity, hit);
        GenerateBehitEffect(entity, hit);
        // Of two such hits of 1 on a health of 1, the first goes from 1 to 0 and ends the
        // creature; the second finds it already down, so the end comes once.
        if (before > 0 && entity.SessionHealth() <= 0)
            OnHPDropToZero(entity, hit);
    }

    private void OnHPDropToZero(Entity entity, DamageInfo hit)
    {
        if (entity.MemberObject() is { } member)
        {
            KnockOut(entity, member);
            // PlaySceneInit scores this event only for targets with a WildComponent.
            events.Trigger(GameEventType.OnMonsterDefeated, hit);
        }
        else
        {
            entity.SetBehavior(new WildFaint_ScaleDownBehavior(entity, hit));
            events.Trigger(GameEventType.OnMonsterGetInBall, hit);
        }
    }

    private static void KnockOut(Entity entity, MemberObjectManager member)
    {
        member.IsSkillBtnInactive = true;
        member.DisableSkillButton();
        entity.GetComponent<AttackComponent>().RemoveAllSkill();
        entity.SetBehavior(new WildGroundAtk_JumpOut(entity));
    }
}
