namespace Orvel.Utils.Scheduling;

/// <summary>Lengths of view time.</summary>
public static class SchedulingConstants
{
    public const float ONE_SECOND = 1f;
}
