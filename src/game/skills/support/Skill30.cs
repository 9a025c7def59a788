/// <summary>Geode: one more gem for every so many gem carriers caught.</summary>
public sealed class Skill30 : PassiveSkill
{
    private const int FlyingPieces = 4;
    private const float PieceSpread = 0.5f;

    /// <summary>
    /// Fixed when the skill is created, so every extra gem flies from that same spot.
    /// </summary>
    private readonly Vector3 gemPos;

    /// <summary>The carriers still to be caught before the next extra gem.</summary>
    private int countdown;

    public Skill30(ActiveSkillData data) : base(data) => (gemPos, countdown) = (OwnPosition + InFront, gemRequirement);

    public int totalGemCollected { get; private set; }

    private float bonusGemPercentage => RowValue(0);
    /// <summary>
    /// A share of 20 percent gives 1 / 0.2 = 5 carriers for each gem. The result is rounded, so 30
    /// percent gives 3.33 and thus 3.
    /// </summary>
    private int gemRequirement => Maths.RoundToInt(1 / (bonusGemPercentage / 100));

    protected override void OnWildMonsterDefeated(DamageInfo info)
    {
        if (!info.target.GetComponent<WildComponent>().hasGem)
            return;

        totalGemCollected++;
        // Only carriers reach this line. With a requirement of 5, the fifth one brings the
        // countdown from 1 to 0 and pays.
        if (--countdown <= 0)
            PayExtraGem();
    }

    private void PayExtraGem()
    {
        countdown = gemRequirement;
        Audio.Play("sfx_drop_gem");
        Audio.Play("sfx_skill_ready");
        GameTools.gemEarnedIngame++;
        GoodsJournal.Earn("a skill's gem", [new RewardData(RewardType.Gem, 1, -1)]);
        Service.Get<GemBarIncrementEffect>().AddGemIncrement(gemPos, 1, FlyingPieces, PieceSpread);
        GameTools.AddSmallNumOfGem(1);
        // A caster with no member object still earns the gem, but shows no effect on a button.
        self.MemberObject()?.TurnOnSkillBtnClickedEffect();
    }
}
