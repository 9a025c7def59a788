namespace Zorbit.Playtest;

/// <summary>A careless player, who prefers the buttons it has tried least and lets the bot do most of the fighting.</summary>
public sealed partial class Monkey
{
    private const float LongestStaySeconds = 300;
    private const float CasualFighting = 50;

    /// <summary>Only a player who seldom does anything else lasts until the bosses come.</summary>
    private const float KeenFighting = 500;

    private readonly GameDriver game;
    private readonly Random random;
    private readonly Watchdog watchdog;
    private readonly SoakReport report;
    private readonly Bot bot;
    private readonly Dictionary<(string Screen, string Target), int> timesTapped = [];
    private readonly Move[] moves;
    private ScreenState screen;

    public Monkey(GameDriver game, Random random, Watchdog watchdog, SoakReport report)
    {
        (this.game, this.random, this.watchdog, this.report) = (game, random, watchdog, report);
        bot = new Bot(game, new BotSkill { Pace = random.Between(1, 4), ErrorRate = random.Between(0, 0.2f) });
        screen = watchdog.Look();
        moves =
        [
            new(TapButton, InMenus: 100, InBattle: 5),
            new(Fight, InMenus: 0, InBattle: random.OneIn(3) ? KeenFighting : CasualFighting),
            new(UseSkill, InMenus: 0, InBattle: 10),
            new(Dawdle, InMenus: 8, InBattle: 4),
            new(TapAnywhere, InMenus: 5, InBattle: 3),
            new(DoubleClick, InMenus: 10, InBattle: 1),
            new(TapTwoButtons, InMenus: 10, InBattle: 1),
            new(HoldButton, InMenus: 3, InBattle: 1),
            new(Drag, InMenus: 12, InBattle: 2),
            new(Scroll, InMenus: 6, InBattle: 0.5f),
            new(Scribble, InMenus: 2, InBattle: 4),
            new(Type, InMenus: 1, InBattle: 0.2f),
            new(EnterAccessCode, InMenus: 6, InBattle: 0),
            new(OpenUnlinkedPopup, InMenus: 0.6f, InBattle: 0),
            new(Escape, InMenus: 2, InBattle: 1),
            new(LoseFocus, InMenus: 2, InBattle: 1),
            new(JumpDate, InMenus: 1, InBattle: 0.5f),
            new(Restart, InMenus: 0.4f, InBattle: 0.2f),
            new(Leave, InMenus: 2, InBattle: 3),
        ];
    }

    /// <summary>Plays until the report's clock shows these seconds.</summary>
    public void PlayUntil(double end)
    {
        while (report.Seconds < end)
        {
            screen = watchdog.Look();
            if (Engine.IsQuitRequested)
                Restart();
            else if (watchdog.SecondsUnchanged > LongestStaySeconds)
                Leave();
            else
                random.Pick(moves, move => screen.IsInBattle ? move.InBattle : move.InMenus).Make();
            Hesitate();
        }
    }

    /// <summary>Often too briefly for an animation to end, since that is where faults hide.</summary>
    private void Hesitate() => game.Wait(random.OneIn(3) ? random.Between(0, 0.1f) : random.Between(0.1f, 0.7f));

    /// <summary>One thing to do, and how likely it is beside the others.</summary>
    private sealed record Move(Action Make, float InMenus, float InBattle);
}
