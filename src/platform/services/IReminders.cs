namespace Zorbit.Platform;

/// <summary>Notices that the device shows later, while the game is closed.</summary>
public interface IReminders
{
    void CancelAll();

    void Schedule(TimeSpan delay, string title, string text, Color iconColor, ReminderIcon icon);
}
