namespace Zorbit.Desktop;

/// <summary>Notes the reminders that a phone would show in a log beside the save.</summary>
public sealed class LocalReminders(BoundedLog log) : IReminders
{
    public const string FileName = "reminders.txt";

    public void CancelAll() => log.Add("cancel all");

    public void Schedule(TimeSpan delay, string title, string text, Color iconColor, ReminderIcon icon) =>
        log.Add($"remind at {Clock.Now.Plus(delay):s} {title}: {text}");
}
