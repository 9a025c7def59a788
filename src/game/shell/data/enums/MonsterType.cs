/// <summary>Which of a zone's candidate lists a spawn line draws its creature from.</summary>
public enum MonsterType
{
    WeakMon,
    HardMon,
    Ex2Mon,
    RareMon0,
    RareMon1,
    RareMon2,
    Ex3Mon,
    LoopLow,
    LoopMid,
    LoopHigh,
    Legendary,
    SubBossHard,
    SubBossHigh,
    Boss,
}
