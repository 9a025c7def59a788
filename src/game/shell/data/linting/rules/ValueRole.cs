/// <summary>What a routine uses one of its numbers for, as far as that limits the number.</summary>
internal enum ValueRole
{
    Any,

    /// <summary>A period, a speed or a divisor, with which zero would hang or break the routine.</summary>
    Positive,

    /// <summary>A count or a damage: a whole number from 1.</summary>
    Count,
    Creature,
}
