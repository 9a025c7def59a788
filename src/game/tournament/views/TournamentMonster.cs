/// <summary>What is seen of one side's creature in a duel: its body, name plate, shield, numbers and projectile slots.</summary>
public abstract partial class TournamentMonster : SceneComponent
{
    /// <summary>How far above its feet a creature is hit, and leaves or enters its ball.</summary>
    public const float ChestHeight = 1.1f;

    private const float SmallestBody = 2.2f;
    private const float BodyPerStar = 0.22f;

    /// <summary>The share of a creature's picture that lies below its feet.</summary>
    private const float MarginUnderFeet = 0.08f;
    private const float LowHealth = 0.25f;
    private const float HalfHealth = 0.5f;

    private static readonly Vector3 Nearer = -Vector3.UnitZ;

    // The layout fills these in, for either side alike.
    public SceneObject monsterWrapper = null!;
    public BreathingEffect breathingEffect = null!;
    public SpriteView monster = null!;
    public List<MiningProjectileManager> projectileSlots = [];
    public SceneObject HpBar = null!;
    public TextView nameText = null!;
    public SpriteView[] elementIcons = [];
    public TextView hpText = null!;
    public SpriteView curHpObject = null!;
    public TextView effectivenessText = null!;
    public TextView attackPowerText = null!;
    public TextView defPowerText = null!;
    public SceneObject defShieldObject = null!;

    public Template addShieldEffectSample = Templates.Get(TournamentTemplates.ShieldEffect);
    public Template summonMonsterEffectSample = Templates.Get(TournamentTemplates.SummonEffect);
    public Template takebackMonsterEffectSample = Templates.Get(BattleTemplates.BallPuff);

    /// <summary>How the creature attacks in the button turns; the slot turns need none.</summary>
    public AttackPerformingBehavior? attackPerform;

    private ParticipantMonsterData participantData = null!;
    private TournamentZbball linkedZbball = null!;
    private Vector3 selfLocalPos;
    private Vector3 originalEffectiveTextLPos;
    private bool isInited;

    /// <summary>Where the creature stands at rest.</summary>
    public Vector3 selfPos { get; private set; }

    /// <summary>What flashes when the creature is hit, or passes through its ball.</summary>
    private SpriteView monsterRender => monster;

    public static Color HealthColor(float share) => share switch
    {
        <= LowHealth => Theme.Red,
        <= HalfHealth => Theme.Gold,
        _ => Theme.Green,
    };

    public void SetMonsterData(ParticipantMonsterData data)
    {
        if (!isInited)
            RememberPlaces();

        (participantData, linkedZbball) = (data, data.linkedZbball);
        ShowBody(data);
        ShowNameAndElements(data.monsterConfigData);
        EndHits();
        SetHealth(data.curHPData, data.skillData.HP);
        SetShield(0);
        foreach (MiningProjectileManager slot in projectileSlots)
            slot.Init(data.MonsterId);
    }

    public void InitProjectile(Entity self, Entity enemy) => projectileSlots.ForEach(slot => slot.SetEnemy(self, enemy));

    public void HideProjectiles() => projectileSlots.ForEach(slot => slot.HideProjectile());

    public void HideInBall()
    {
        monster.Scaled(0);
        HpBar.SetActive(false);
        defShieldObject.SetActive(false);
    }

    public void AddShieldEffect()
    {
        Audio.Play("SFX_Buff_03");
        addShieldEffectSample.Spawn(selfPos + Nearer / 2);
    }

    private void RememberPlaces()
    {
        isInited = true;
        originalEffectiveTextLPos = effectivenessText.Object.LocalPosition;
        (selfPos, selfLocalPos) = (monster.Object.Position, monster.Object.LocalPosition);
    }

    /// <summary>Higher tiers are larger, and all have their feet on the pad.</summary>
    private void ShowBody(ParticipantMonsterData data)
    {
        float size = SmallestBody + BodyPerStar * GameTools.GetTierStar(data.monsterConfigData.TIER);
        monster.SpriteName = $"creatures/{data.MonsterId}";
        monster.Size = new Vector2(size);
        monster.Pivot = new Vector2(0.5f, MarginUnderFeet + ChestHeight / size);
    }

    /// <summary>The icons are filled from the plate's right edge, so that a single element leaves no gap.</summary>
    private void ShowNameAndElements(MonsterDataData row)
    {
        nameText.Text = row.Displayname;
        bool hasTwo = row.ELETYPE2 != EleType2.None;
        elementIcons[0].SpriteName = $"element_{(hasTwo ? (int)row.ELETYPE2 : (int)row.ELETYPE)}";
        elementIcons[1].SpriteName = hasTwo ? $"element_{(int)row.ELETYPE}" : null;
    }
}
