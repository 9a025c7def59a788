/*
 * Takes a snapshot of what the game shows, for choosing moves and for counting the screens
 * reached. Current works out the place from the loaded scene and the game's state, then gathers
 * the open popups and sheets in layer order. Place and the NameOf methods give the strings under
 * which visits are counted, and they must match AllNames, or a screen that was reached would also
 * be listed as missed.
 */
using Zorbit.Desktop;

namespace Zorbit.Playtest;

/// <summary>Where the player is: a page of the home screen or a mode of play, and what is open over it, back to front.</summary>
public sealed record ScreenState(int SceneLoad, string Place, List<SceneComponent> Overlays)
{
    public const string Loading = "loading";
    public const string Introduction = "introduction";
    public const string FirstBattle = "first-battle";
    public const string Adventure = "adventure";
    public const string Challenge = "challenge";
    public const string EventChallenge = "challenge-event";
    public const string Arena = "arena";

    private const string Sheet = "sheet";

    /// <summary>
    /// IsInBattle and AllNames both read this list, so a new mode of play has to be added here as
    /// well as in CurrentPlace.
    /// </summary>
    private static readonly string[] Battles = [FirstBattle, Adventure, Challenge, EventChallenge, Arena];

    public static IEnumerable<string> AllNames =>
    [
        Loading, Introduction, .. Battles, Sheet, .. Enum.GetValues<SceneTabToId>().Select(NameOf),
        .. typeof(PopupBase).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(PopupBase)))
            .Select(type => type.Name),
    ];

    public static ScreenState Current => new(
        Scenes.LoadCount,
        CurrentPlace,
        [.. Running<SceneComponent>().Where(component => component is PopupBase { IsOpen: true } or SheetPresence)]);

    public bool IsBare => Overlays.Count == 0;

    /// <summary>
    /// An open popup or sheet makes this false even in a battle, so the moves are then weighed as
    /// in menus.
    /// </summary>
    public bool IsInBattle => IsBare && Battles.Contains(Place);

    /// <summary>The name of what is in front.</summary>
    public string Name => IsBare ? Place : NameOf(Overlays[^1]);

    private static string CurrentPlace => Scenes.CurrentName switch
    {
        SceneNames.Home => NameOf(CurrentTab),
        SceneNames.Tutorial => Introduction,
        SceneNames.Duel => Arena,
        SceneNames.Play when GameTools.lastScene == SceneEnum.SurvivalScene =>
            GameTools.GetMonsterEventData().IsInEvent() ? EventChallenge : Challenge,
        SceneNames.Play => IsTeaching ? FirstBattle : Adventure,
        _ => Loading,
    };

    /// <summary>
    /// Without an EntityWorld the chain gives null, which the comparison turns into false, so the
    /// place is then Adventure.
    /// </summary>
    private static bool IsTeaching => Service.Find<EntityWorld>()?.GroupManager.GetEntities(GameTools.WildGroup)
        .Any(wild => wild.BossBehavior() is BossSkill10Tutorial { endTutorialFlag: false }) == true;

    /// <summary>
    /// The tab whose X is nearest to zero is the current one: at -10, 0 and 10 it is index 1. The
    /// cast needs tabManagers to be in the order of the enum's values.
    /// </summary>
    private static SceneTabToId CurrentTab => (SceneTabToId)Scenes.FindAll<StartSceneManager>().First().tabManagers
        .Index().MinBy(tab => MathF.Abs(tab.Item.Object.Position.X)).Index;

    public static string NameOf(SceneComponent overlay) => overlay is SheetPresence ? Sheet : overlay.GetType().Name;

    /// <summary>
    /// The equality that a record generates would compare the two lists by reference, so two
    /// snapshots of an unchanged screen would differ.
    /// </summary>
    public bool IsSameAs(ScreenState other) =>
        (SceneLoad, Place) == (other.SceneLoad, other.Place) && Overlays.SequenceEqual(other.Overlays);

    public override string ToString() => string.Join(" > ", [Place, .. Overlays.Select(NameOf)]);

    private static string NameOf(SceneTabToId tab) => $"home-{tab}";

    private static IEnumerable<T> Running<T>() where T : SceneComponent
    {
        var layers = new List<Layered<T>>();
        SceneLayers.Collect(layers);
        return layers.Select(layer => layer.Component);
    }
}
