/*
 * Shows popups, covers and widgets by themselves, without playing the game up to them. Opened
 * serves whatever needs only an action on a bare stage. The reward, pager and zone list shots take
 * the driver themselves, because they build their own stage or choose their own wait. Widgets are
 * built and put into the scene first, and only then filled with data, which for creatures comes
 * from what Own has saved.
 */
using static Ui;

namespace Zorbit.Playtest;

/// <summary>The dialog, the covers, the small popups and the shared widgets, each on a bare stage.</summary>
public sealed class ToolkitGallery : IGallery
{
    /// <summary>
    /// Shared by the shots made with Opened and by the pager, so a change here moves the moment of
    /// all of them.
    /// </summary>
    private const float SettleSeconds = 0.6f;

    public IEnumerable<Shot> Shots =>
    [
        Opened("popup-dialog-question", () =>
            Say("Leave the battle?", "Everything caught in this run will be lost.", "NO", CharacterFaceMood.Offer)),
        Opened("popup-dialog-untitled", () => Say("", "Thank you for playing!", null, CharacterFaceMood.Graceful)),
        Opened("popup-out-of-gem", () => Signals.openOutOfGemPopupSignal.Dispatch(new OutOfGemPopupData(0))),
        Opened("popup-shop-gem", () => Signals.openShopGemPopupSignal.Dispatch(new ShopGemPopupData(0))),
        Opened("popup-buy-gem", () => Signals.openBuyGemPopupSignal.Dispatch(new BuyGemPopupData(120, 45, 0))),
        Opened("popup-buy-item", () => Signals.openBuyItemPopupSignal.Dispatch(new BuyItemPopupData(0))),
        Opened("popup-highscore", () =>
        {
            // The record is stored before the popup opens, so that it has this score to show.
            GameTools.SetBestscore(386);
            Signals.openHighscorePopupSignal.Dispatch(new HighscorePopupData(0));
        }),
        Opened("popup-new-update", () => Signals.OpenNewUpdatePopup(new NewUpdatePopupData(0))),
        Opened("popup-old-gameover", () => Signals.openLayoutGameoverUISignal.Dispatch()),
        Opened("cover-waiting", () => ObjectPool.Spawn("UIPrefab/BlackCover")),
        Opened("cover-loading", () => ObjectPool.Spawn("UIPrefab/LoadingCover")),
        Opened("widgets-icons", ShowIcons),
        Opened("widgets-header", () => ShowHeader()),
        Opened("widgets-element-detail", () => ShowHeader().elementInfo.OnClickFirstElement()),
        new("widgets-rewards", ShowRewards),
        new("widgets-pager", ShowPager),
        new("widgets-zone-list", game =>
        {
            // Stage hands back the list it built, and Init then fills it within the running scene.
            game.Stage(LevelListLayout.Build).Init();
            game.Wait(1.5f);
        }),
    ];

    private static SignalManager Signals => Service.Get<SignalManager>();

    /// <summary>
    /// The stage must stand before the action runs, since signals and spawned covers need a running
    /// game to appear in.
    /// </summary>
    private static Shot Opened(string name, Action open) => new(name, game =>
    {
        game.Stage();
        open();
        game.Wait(SettleSeconds);
    });

    /// <summary>
    /// The YES button is the same in each dialog. The cancel caption may be null, as it is for the
    /// untitled one.
    /// </summary>
    private static void Say(string title, string text, string? cancel, CharacterFaceMood mood) =>
        Signals.openDialogFragmentPopupSignal.Dispatch(
            new DialogFragmentPopupData(0, title, text, "YES", null, null, cancel, mood));

    /// <summary>
    /// Saves candies and level for a creature. Call it before a widget is told to show that
    /// creature, because the widget takes only the id.
    /// </summary>
    private static void Own(int id, int level, int candies)
    {
        GameTools.AddCandies(id, candies);
        GameTools.SetZorbitLevel(id, level);
    }

    private static void ShowIcons()
    {
        (int Id, int Level, int Candies)[] creatures =
            [(10, 1, 1), (4, 3, 40), (20, 12, 9), (9, 25, 14), (50, 7, 3), (86, 99, 1)];
        // ToList matters: a lazy query would build new icons on each pass, and the ones filled
        // below would not be those in the panel. There is one icon per creature, so Zip leaves
        // none out.
        var icons = creatures.Select(_ => ZbtIconLayout.Build(1.9f).Sized(2, 2.7f)).ToList();
        var (tiered, unknown, empty) = (ZbtIconLayout.Build(1.6f), ZbtIconLayout.Build(1.6f), ZbtIconLayout.Build(1.6f));
        MiniMonsterInfo[] picks = [MiniMonsterInfoLayout.Build(), MiniMonsterInfoLayout.Build(), MiniMonsterInfoLayout.Build()];
        Panel(Grid(3, 0.25f, [.. icons]), Row(0.6f, tiered, unknown, empty), Space(0, 0.1f), Row([.. picks]), Space(0, 0.7f))
            .EnterScene();

        // Levels run from 1 to 99 and candies from 1 to 40, so that short and long numbers are
        // seen side by side.
        foreach (var (icon, (id, level, candies)) in icons.Zip(creatures))
        {
            Own(id, level, candies);
            icon.TurnOnZorbitIcon(id);
            icon.TurnOnLevel(id);
            icon.TurnOnCandy(id, true);
        }
        icons[0].TurnOnNewNoti(true);
        tiered.TurnOnZorbitIcon(43);
        tiered.TurnOnTier(43);
        unknown.TurnOnZorbitIcon(33);
        unknown.TurnOnBlackCover(true);
        empty.TurnOnSecondIconMode();
        Array.ForEach(picks, pick => pick.Init());
        // Creature 13 has to be owned before it is opened. Creature 10 was already given its level
        // and candies in the loop above, and the third pick is left as Init made it.
        Own(13, 9, 90);
        picks[0].OpenMonster(13);
        picks[1].OpenMonster(10);
    }

    private static MonsterInfoIconSection ShowHeader()
    {
        var header = MonsterInfoIconSectionLayout.Build();
        // The dictionary builds each line once, so the grid and the loop below work on the same
        // objects.
        var lines = Enum.GetValues<SkillElementType>().ToDictionary(type => type, _ => SkillElementLayout.Build());
        Panel(header, Grid(2, 0.14f, [.. lines.Values]), TextInputLayout.Build("Enter a gift code")).EnterScene();
        Own(59, 14, 240);
        header.Init(59, true, true);
        // The remainder by three varies the flag among the lines: types with the values 0 and 3
        // get true, 1 and 2 get false.
        foreach (var (type, line) in lines)
            line.Init(type, 12.5f, (int)type % 3 == 0, 14, "Targets{0}{1}", 3);
        // Returned so that the element detail shot can go on to click an element.
        return header;
    }

    private static void ShowRewards(GameDriver game)
    {
        var panel = game.Stage(
            () => Group(GemBarLayout.ForBattle().At(2.8f, 7.3f)).Hold(MonsterIncrementLayout.Build().At(-2, 3)));
        // Saved before the panel is updated, which gets only the id.
        Own(7, 2, 1);
        panel.UpdateMonsterData(7, true);
        panel.CreateFlyingObject(new Vector3(2, -2, -2), 3, true, false);
        Service.Get<GemBarIncrementEffect>().AddPackIncrement(new Vector3(2, 1, -2), 3, 1.1f);
        var heart = SceneObject.Sample(() => Icon("icon_heart", 0.7f));
        Signals.OpenCollectEffect(
            new CollectEffectData(5, 5, 1.3f, new Vector3(-1, -4, 0), default, heart, UniversalItemType.Heart, null));
        // The flying object, the gem pack and the hearts were all started without a frame between
        // them, so one wait catches them together in flight.
        game.Wait(0.86f);
    }

    private static void ShowPager(GameDriver game)
    {
        var bar = game.Stage(() =>
        {
            var pager = PagerLayout.Pager();
            // Index pairs each anchor with its position, so that the first page gets area0, the
            // second area1 and so on.
            foreach (var (index, anchor) in pager.anchors.Index())
                anchor.With(Icon($"area{index}", 6));
            return Group(pager, GemBarLayout.ForHome(pager).At(2.8f, 7.3f)).Hold(PagerLayout.LowerBar(pager));
        });
        // The scroll is set up before the bar, and the focus goes to the home tab only when both
        // are ready.
        bar.scroll.Init();
        bar.Init();
        bar.scroll.SetFocus((int)SceneTabToId.HomeTab, true);
        // The finger goes down at 3 and moves to -1 without being released, so the pager is caught
        // while being dragged, four units to the left.
        game.Press(new Vector2(3, 0));
        game.Move(new Vector2(2, 0));
        game.Move(new Vector2(-1, 0));
        game.Wait(SettleSeconds);
    }
}
