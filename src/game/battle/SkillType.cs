/// <summary>Chooses the effect that a hit shows.</summary>
public enum SkillType
{
    None = 0,
    Normal = 1,
    Fire = 2,
}
