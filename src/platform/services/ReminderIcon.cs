namespace Zorbit.Platform;

/// <summary>The small picture beside a reminder.</summary>
public enum ReminderIcon
{
    Bell,
    Star,
}
