using System.Diagnostics.CodeAnalysis;

/// <summary>A side of the duel: its creature on the field, the one that comes next, and how many it has left.</summary>
public sealed class TourMonsterComponent : IComponent
{
    private static readonly (float Least, float Most) AttackLuck = (0.92f, 1.1f);
    private static readonly (float Least, float Most) DefenceLuck = (0.85f, 1.15f);

    public readonly TournamentMonster monsterMediator;
    public ParticipantMonsterData monsterData;

    /// <summary>Null once the opponent has nobody left.</summary>
    public ParticipantMonsterData? nextMonsterData;
    public ElementProjectileParams projectileSampleData;
    public int numOfMonsterLeft;

    private int curAtk;
    private int curDef;

    public TourMonsterComponent(TournamentMonster mediator, ParticipantMonsterData data, int totalMonsters)
    {
        monsterMediator = mediator;
        Init(data);
        numOfMonsterLeft = totalMonsters;
    }

    [MemberNotNull(nameof(monsterData), nameof(projectileSampleData))]
    public void Init(ParticipantMonsterData data)
    {
        monsterData = nextMonsterData = data;
        monsterMediator.SetMonsterData(data);
        projectileSampleData = GameTools.levelDesignData.elementProjectileDatas[(int)GetAttackElement()];
    }

    public int GetBaseAtk() => monsterData.skillData.ATK;

    public int GetBaseDef() => monsterData.skillData.DEF;

    public void ResetAtkDef()
    {
        curAtk = Maths.RoundToInt(GetBaseAtk() * Chance.Range(AttackLuck.Least, AttackLuck.Most));
        curDef = Maths.RoundToInt(GetBaseDef() * Chance.Range(DefenceLuck.Least, DefenceLuck.Most));
    }

    public int GetCurAtk() => curAtk;

    public int GetCurDef() => curDef;

    public EleType GetSelfElement1() => monsterData.monsterConfigData.ELETYPE;

    public EleType2 GetSelfElement2() => monsterData.monsterConfigData.ELETYPE2;

    public EleType GetAttackElement() => GetSelfElement1();

    /// <summary>How much stronger or weaker an element's hits are on this creature.</summary>
    public float MultiplierOf(EleType damElement) =>
        GameTools.GetEffectiveMultiplier(damElement, (int)GetSelfElement1(), (int)GetSelfElement2());
}
