/// <summary>The timed show of one duellist striking the other; the number in a subclass's name is its creature's id.</summary>
public abstract partial class AttackPerformingBehavior(int monsterId)
{
    protected const string HitSound = "SFX_Hit_09";

    private const float UsualSeconds = 1;
    private const float LungeSeconds = 0.3f;
    private const float LungeReach = 1.5f;

    public readonly int monsterId = monsterId;

    protected readonly SkillParams skillParams = GameTools.levelDesignData.skillDatas[monsterId];

    private Entity selfEntity = null!;
    private Entity targetEntity = null!;
    private int atkPower;

    /// <summary>The show that was started last; earlier ones play on to their end.</summary>
    public Sequence? skillPerform { get; private set; }

    protected TournamentMonster self => selfEntity.DuelView();

    protected TournamentMonster target => targetEntity.DuelView();

    /// <summary>Starts a show, which runs on frame time and so also under popups.</summary>
    public virtual void Perform(Entity selfEntity, Entity targetEntity)
    {
        (this.selfEntity, this.targetEntity) = (selfEntity, targetEntity);
        atkPower = selfEntity.Duellist().GetCurAtk();
        skillPerform = Tween.Sequence();
        Stage(skillPerform);
    }

    /// <summary>The show's nominal length; its impact may come earlier or later.</summary>
    public virtual float GetPerformDuration() => UsualSeconds;

    /// <summary>Shows what comes at once, and appends the rest to the show.</summary>
    protected virtual void Stage(Sequence show)
    {
    }

    protected static void CreateProjectile(Template projectileSample, Vector3 startPos, Vector3 targetPos, float dur) =>
        new EffectCarrier(projectileSample, Nearer(startPos, SmallGap), DuelAim.Along(targetPos - startPos))
            .FlyTo(targetPos, dur);

    protected static void Burst(Template effect, Vector3 place, string sound)
    {
        effect.Spawn(place);
        Audio.Play(sound);
    }

    protected Template Effect(int index) => skillParams.effects[index];

    /// <summary>An attacker that has been beaten meanwhile plays its show out, but hurts nobody.</summary>
    protected void DealDam()
    {
        if (selfEntity.IsBeaten())
            return;

        target.FlashAndFlinch();
        targetEntity.DuelHealth().AddDamage(new TourDamageInfo(atkPower, targetEntity, selfEntity.Duellist().GetAttackElement()));
    }

    protected void Strike(Template effect, Vector3 place, string sound = HitSound)
    {
        Burst(effect, place, sound);
        DealDam();
    }

    /// <summary>The caller gives the tie back.</summary>
    protected SceneObject TieUp(Template tie)
    {
        Audio.Play("skill_tie");
        return tie.Spawn(OnTarget(0, -1));
    }

    protected void Lunge(Sequence show, Action atFullStretch)
    {
        SceneObject body = self.monsterWrapper;
        Vector3 home = body.Position;
        Vector3 stretch = (target.selfPos - self.selfPos).Normalized() * LungeReach;
        show.Append(body.MoveTo(home + stretch, LungeSeconds))
            .AppendCallback(atFullStretch)
            .Append(body.MoveTo(home, LungeSeconds));
    }
}
