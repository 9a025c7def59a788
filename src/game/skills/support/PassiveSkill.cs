/// <summary>A skill that runs for the whole battle, and answers the defeats of wild creatures.</summary>
public abstract class PassiveSkill : ActiveSkillRoutine
{
    private readonly int subscribeId = GameTools.popup_subscribeId;

    protected PassiveSkill(ActiveSkillData data) : base(data) => Listen(subscribeId, GameEventType.OnMonsterDefeated, OnDefeat);

    /// <summary>It starts by itself, with no tap to show.</summary>
    public override void TurnOnSkillButtonClickedEffect()
    {
    }

    protected abstract void OnWildMonsterDefeated(DamageInfo info);

    protected override void OnExit()
    {
        StopListening(subscribeId);
        base.OnExit();
    }

    private void OnDefeat(DamageInfo info)
    {
        if (Tools.IsValidEntity<WildComponent>(info.target))
            OnWildMonsterDefeated(info);
    }
}
