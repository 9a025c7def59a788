/// <summary>What a new status does to one of its kind that is on the creature already.</summary>
public enum BonusEffectType
{
    ExtendExisted,
    OverrideExisted,
    Independent,
}
