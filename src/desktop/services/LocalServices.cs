namespace Zorbit.Desktop;

/// <summary>Stand-ins for the services of a phone, so that every road of the game works and nothing leaves the machine.</summary>
public static class LocalServices
{
    public static OutsideServices Create(IServiceFiles files, Action<Uri> openPage, IDevice device, AnswerDelays? delays = null) => new()
    {
        Store = new LocalStore(delays ?? AnswerDelays.FromSettings),
        Videos = new LocalVideos(delays ?? AnswerDelays.FromSettings),
        Games = new LocalGames(files),
        Analytics = new LocalAnalytics(new BoundedLog(files, LocalAnalytics.FileName)),
        Reminders = new LocalReminders(new BoundedLog(files, LocalReminders.FileName)),
        Links = new WebLinks(openPage),
        Device = device,
    };
}
