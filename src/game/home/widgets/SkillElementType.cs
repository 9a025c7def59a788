/// <summary>The kinds of figure that a creature's popup lists.</summary>
public enum SkillElementType
{
    TotalDamage,
    DPS,
    Radius,
    CastTime,
    Duration,
    CC,
    CCDuration,
    Special,
    Cooldown,
    ArenaHP,
    ArenaAtk,
    ArenaDef,
}
