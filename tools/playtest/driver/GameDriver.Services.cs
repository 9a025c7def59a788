using Zorbit.Desktop;

namespace Zorbit.Playtest;

// The same stand-ins as in the real program, but their files stay in memory and no browser opens.
public sealed partial class GameDriver
{
    public DrivenDevice Device { get; } = new();

    public MemoryServiceFiles ServiceFiles { get; } = new();

    public List<string> OpenedPages { get; } = [];

    /// <summary>Oldest first, such as "event LVUP monster=4 newLv=2" or "screen StartScene/ShopTab".</summary>
    public IEnumerable<string> Analytics => EntriesOf(LocalAnalytics.FileName);

    /// <summary>Oldest first: "cancel all", or such as "remind at 2027-03-11T09:30:00 Zorbit: Come back".</summary>
    public IEnumerable<string> Reminders => EntriesOf(LocalReminders.FileName);

    /// <summary>Achievements and best scores, as saved.</summary>
    public PlayerRecord PlayerRecord => new LocalGames(ServiceFiles).Record;

    private IEnumerable<string> EntriesOf(string log) =>
        ServiceFiles.Read(log).Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' ', 2)[1]);

    private OutsideServices NewServices() =>
        Options.SwapServices(LocalServices.Create(ServiceFiles, page => OpenedPages.Add(page.AbsoluteUri), Device, Options.AnswerDelays));
}
