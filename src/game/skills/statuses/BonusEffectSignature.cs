/// <summary>The kind of a status; only statuses of one kind stack on one another.</summary>
public enum BonusEffectSignature
{
    TideTarget,
    SlowBubbleBE,
    SlowBE,
    PushbackBE,
    StunBE,
    SleepBE,
}
