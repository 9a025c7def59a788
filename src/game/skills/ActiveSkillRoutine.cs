/// <summary>A skill that a member of the player's team casts.</summary>
public partial class ActiveSkillRoutine : SkillRoutine
{
    public delegate void ActionOnTargetMethod(Entity target);

    /// <summary>Longer than any battle.</summary>
    protected const float WholeBattle = 1e9f;

    /// <summary>The moment between the tap and the first step of most skills.</summary>
    protected const float WindUp = 0.1f;

    /// <summary>When a skill that gathers its power first shows it.</summary>
    protected const float ChargeTime = 0.05f;

    private const float HighlightGrowTime = 0.3f;

    protected readonly ActiveSkillData activeSkillData;
    private bool turnOffMonsterbackHighlight = true;

    public ActiveSkillRoutine(ActiveSkillData data) : base(data.self, data.skillParams)
    {
        activeSkillData = data;
        self.GetComponent<AttackComponent>().activeSkills.Add(this);
        TurnOnSkillButtonClickedEffect();
        if (skillParams.isPassive)
            SetSkillDuration(WholeBattle);
        else
            TurnOnMonsterbackHighlight();
    }

    protected Vector3 OwnPosition => selfTrans.position;

    public virtual void TurnOnSkillButtonClickedEffect() => self.MemberObject()?.TurnOnSkillBtnClickedEffect();

    public void TurnOffMonsterbackHighlight()
    {
        if (turnOffMonsterbackHighlight)
            return;

        turnOffMonsterbackHighlight = true;
        self.MemberObject()?.monsterbackHighlight.SetActive(false);
    }

    /// <summary>A skill acts once at its start, and again after each whole period within its duration.</summary>
    protected static int CountRepetitions(float period, float duration) =>
        period == 0 ? 1 : Math.Max(Maths.FloorToInt(duration / period) + 1, 0);

    /// <summary>When each of the repetitions starts.</summary>
    protected static IEnumerable<float> Repetitions(float period, float duration) =>
        Enumerable.Range(0, CountRepetitions(period, duration)).Select(i => i * period);

    /// <summary>A number of the creature's row, which grows with its level.</summary>
    protected float RowValue(int index) => activeSkillData.skillConfigData.Values[index];

    protected int RowCount(int index) => (int)RowValue(index);

    protected float EntryValue(int index) => skillParams.values[index];

    protected float TimerEvent(int index) => skillParams.timerEvent[index];

    protected Template Effect(int index) => skillParams.effects[index];

    protected SceneObject? ShowOnSelf(Template effect) => AddBehitEffect(self, effect);

    /// <summary>Shows an effect that covers the whole field, so far behind the caster.</summary>
    protected void ShowOnField(Template effect, float depth) => effect.Spawn(new Vector3(0, 0, OwnPosition.Z + depth));

    /// <summary>Makes the next line of wild creatures wait; the daily challenge has no lines, and does not.</summary>
    protected static void HoldWildSide(float seconds) => Service.Find<GameLogicSystem>()?.AddDelayToTheNextTurn(seconds);

    /// <summary>Takes the harm out of a hit if it is meant for the caster, and says whether it was.</summary>
    protected bool WardOff(DamageInfo info)
    {
        if (info.target != self)
            return false;

        info.damage = 0;
        self.Group = GameTools.MyZbtGroup;
        return true;
    }

    protected override void OnExit()
    {
        TurnOffMonsterbackHighlight();
        RemoveAllProjectile();
        self.FindComponent<AttackComponent>()?.RemoveAtiveSkill();
    }

    private void TurnOnMonsterbackHighlight()
    {
        if (self.MemberObject()?.monsterbackHighlight.Object is not { } highlight)
            return;

        highlight.SetActive(true);
        highlight.LocalScale = new Vector3(0, 0, 1);
        highlight.ScaleTo(1, HighlightGrowTime);
        turnOffMonsterbackHighlight = false;
    }
}
