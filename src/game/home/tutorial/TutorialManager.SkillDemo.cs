// The preview in which the picked starter tries its skill on the dummy, over and over.
public sealed partial class TutorialManager
{
    /// <summary>
    /// Added to the time the starter takes to change places, so that the skill does not begin
    /// before it has arrived.
    /// </summary>
    private const float DemoLeadIn = 0.1f;
    private const float DemoRest = 0.5f;
    private const float FlinchSeconds = 0.35f;

    private static readonly Vector3 JustBehind = new(0, 0, 0.3f);
    private static readonly Vector3 InFront = new(0, 0, -1);
    private static readonly Vector3 Flinch = new(0.15f, -0.15f, 0);

    /// <summary>Carries whatever flies at the dummy.</summary>
    private SceneObject skillWrapper = null!;
    private Sequence? skillDemo;
    /// <summary>
    /// The one effect that must be taken away by hand: the bind, bolt or bubble now out. Null when
    /// there is none.
    /// </summary>
    private SceneObject? skillObj;

    /// <summary>What the picked starter is firing at the dummy just now, passing in front of the starter on its way.</summary>
    public SceneObject SkillInFlight => skillWrapper;

    /// <summary>
    /// Read anew at each use, so it follows the centre place if that moves.
    /// </summary>
    private Vector3 Caster => pickedPos[Centre].Position;

    /// <summary>
    /// Replaces any running demo with one for the given starter. The order of effects differs by
    /// skill: the cast is third for 1 and 4 but first for 7. Any other id gets a sequence of pauses
    /// with nothing to see.
    /// </summary>
    public void SetupSkillDemo(int id)
    {
        DeleteSkillDemo();
        List<Template> effects = GameTools.levelDesignData.skillDatas[id].effects;
        Sequence demo = Tween.Sequence().AppendInterval(picked_changePosDur + DemoLeadIn);
        demo = id switch
        {
            1 => AppendTie(demo, bind: effects[0], hit: effects[1], cast: effects[2]),
            4 => AppendEmber(demo, bolt: effects[0], hit: effects[1], cast: effects[2]),
            7 => AppendBubble(demo, cast: effects[0], bubble: effects[1], burst: effects[2]),
            _ => demo,
        };
        skillDemo = demo.AppendInterval(DemoRest).Looped();
    }

    /// <summary>
    /// The sequence is killed first, so that none of its callbacks can spawn another effect after
    /// the current one is returned. The wrapper then goes back to its normal size beside the
    /// starter.
    /// </summary>
    public void DeleteSkillDemo()
    {
        skillDemo?.Kill();
        ReturnSkillObj();
        skillWrapper.Scaled(1).Position = Caster - JustBehind;
    }

    /// <summary>
    /// Nothing flies here: the binding appears on the dummy itself, one unit lower and in front,
    /// and is replaced by the hit after 2 seconds.
    /// </summary>
    private Sequence AppendTie(Sequence demo, Template bind, Template hit, Template cast) => demo
        .AppendCallback(() =>
        {
            Cast(cast, "skill_tie");
            skillObj = bind.Spawn(woodDummyPos - Vector3.UnitY + InFront);
        })
        .AppendInterval(2)
        .AppendCallback(() => HitDummy(hit, "skill_melee1"));

    /// <summary>
    /// The bolt waits 0.1 seconds behind the starter, then reaches the dummy in 0.6.
    /// </summary>
    private Sequence AppendEmber(Sequence demo, Template bolt, Template hit, Template cast) => demo
        .AppendCallback(() =>
        {
            Cast(cast, "skill_hit_burned");
            LoadWrapper(bolt, Caster + JustBehind);
        })
        .AppendInterval(0.1f)
        .Append(skillWrapper.MoveTo(woodDummyPos, 0.6f).Eased(Ease.InSine))
        .AppendCallback(() => HitDummy(hit, "SFX_FireHit_01"));

    /// <summary>
    /// The bubble flies for 1.8 seconds, swells to three times its size in 0.5 and holds for 1.5,
    /// so it bursts 3.8 seconds after the cast.
    /// </summary>
    private Sequence AppendBubble(Sequence demo, Template cast, Template bubble, Template burst) => demo
        .AppendCallback(() =>
        {
            Cast(cast, "skill_bubble");
            LoadWrapper(bubble, Caster - new Vector3(0, 0.5f, 2));
        })
        .Append(skillWrapper.MoveTo(woodDummyPos, 1.8f))
        .AppendCallback(() => Audio.Play("skill_bubble_hit"))
        .Append(skillWrapper.ScaleTo(3, 0.5f))
        .AppendInterval(1.5f)
        .AppendCallback(() => HitDummy(burst, "skill_bubble"));

    /// <summary>
    /// The cast effect is not kept in skillObj, so neither HitDummy nor DeleteSkillDemo takes it
    /// back.
    /// </summary>
    private void Cast(Template effect, string sound)
    {
        effect.Spawn(Caster + JustBehind);
        Audio.Play(sound);
    }

    private void LoadWrapper(Template missile, Vector3 from)
    {
        // The last round left the wrapper at the dummy, and after a bubble three times as large,
        // so place and size are restored before the missile is attached.
        skillWrapper.Scaled(1).Position = from;
        skillObj = missile.Spawn(skillWrapper);
    }

    private void HitDummy(Template effect, string sound)
    {
        // The missile or binding goes first, so that the hit effect takes its place instead of
        // overlapping it.
        ReturnSkillObj();
        effect.Spawn(woodDummyPos + InFront);
        Audio.Play(sound);
        woodDummy.PunchScale(Flinch, FlinchSeconds);
    }

    private void ReturnSkillObj()
    {
        skillObj.Recycle();
        // Forgetting the object keeps a later call from returning it a second time.
        skillObj = null;
    }
}
