using Zorbit.Desktop;

namespace Zorbit.Playtest;

/// <summary>
/// Runs of clicks on controls that change under the pointer, and presses aimed elsewhere a moment after a popup closes: each
/// press does what the player aimed it at, and a run does once what its first click does.
/// </summary>
public static class PressRoutes
{
    /// <summary>Sooner than a run's pause, as a player who saw a popup go and moved on at once.</summary>
    public const float AMoment = 0.3f;

    private const int DoubleClick = 2;
    private const float DoubleClickSeconds = 0.1f;
    private const int BurstClicks = 30;
    private const float BurstSeconds = 1 / 3f;
    private const int Bramlet = 1;
    private const string NoCharge = "No money is charged.";

    /// <summary>
    /// Zones bought with a double click and a burst; a switch, a link, the difficulty's arrows, an element badge and the
    /// pause's STATS clicked fast; and a card and a skill pressed a moment after a popup closed.
    /// </summary>
    public static GameDriver PlayPresses(this GameDriver game, Action<string> reach)
    {
        game.SeedPlayer(Bramlet).SeedGems(Tuned.ZonePrice(1) + Tuned.ZonePrice(2)).ReachHome().TurnZone(1).OpenZone();
        game.UnlockZone(2, DoubleClick, DoubleClickSeconds);
        reach("zone-2-double-click");
        game.TurnZone(1).UnlockZone(3, BurstClicks, BurstSeconds);
        reach("zone-3-burst");
        game.Tap("icon_close");

        game.GoToTab(SceneTabToId.SettingTab);
        game.Hammer(game.Aim("btn_sound_on"), DoubleClick, DoubleClickSeconds);
        game.Wait(1);
        Expect(Audio.IsMuted, "A double click on SOUND left the sound on");
        reach("sound-double-click");
        game.Hammer(game.Aim("MORE GAMES"));
        reach("more-games-burst");

        game.GoToTab(SceneTabToId.HomeTab);
        GameModeSelectorManager difficulty = Scenes.FindAll<GameModeSelectorManager>().Single();
        game.Hammer(GameDriver.PlaceOf(difficulty.rightArrow.Object), DoubleClick, DoubleClickSeconds);
        game.ClickSlowly(GameDriver.PlaceOf(difficulty.leftArrow.Object));
        game.Wait(1);
        Expect(GameTools.gameDifMode == GameDifficultMode.Easy, "A double click and then slow clicks on the arrows left NORMAL");
        reach("difficulty-double-then-slow");

        game.GoToTab(SceneTabToId.TeamTab).Tap($"creatures/{Bramlet}");
        game.WaitForPopup<MonsterInfoPopupManager>();
        ElementInfoManager elements = Scenes.FindAll<ElementInfoManager>().Single(info => info.detailBox is not null && info.IsRunning);
        game.Hammer(GameDriver.PlaceOf(elements.eleBg1.Object), DoubleClick, DoubleClickSeconds);
        Expect(elements.detailBox!.IsActiveInScene, "A double click on the element badge left its weaknesses closed");
        reach("element-double-click");
        game.Wait(ClickRun.PauseSeconds);
        game.Tap(GameDriver.PlaceOf(elements.eleBg1.Object));
        game.Tap("icon_close");

        game.GoToTab(SceneTabToId.ShopTab).OpenCardAMomentAfterCancel();
        game.Wait(1);
        reach("card-after-cancel");
        game.Tap("CANCEL");

        game.StartRun().HoldSpawning();
        game.CastAMomentAfterResume(Bramlet);
        game.Wait(1);
        reach("skill-after-resume");
        game.Tap("icon_pause");
        game.Hammer(game.Aim("STATS"), DoubleClick, DoubleClickSeconds);
        game.Wait(1);
        Expect(game.Sees("THIS RUN") && !game.Sees("PAUSED"), "A double click on the pause's STATS did not stay on THIS RUN");
        reach("stats-double-click");
        return game;
    }

    /// <summary>In the zone's popup: the rest of the run lands on the START that the button became, and starts nothing.</summary>
    public static GameDriver UnlockZone(this GameDriver game, int zone, int clicks, float seconds)
    {
        int gems = GameTools.GetGem();
        game.Hammer(game.Aim($"UNLOCK ZONE {zone}"), clicks, seconds);
        game.Wait(1);
        Expect(
            (GameTools.GetGem(), GameTools.GetMaxUnlockedArea(), Scenes.CurrentName) == (gems - Tuned.ZonePrice(zone - 1), zone, SceneNames.Home)
            && OpenPopups.InFront?.Holder is ZoneInfoPopupManager && game.Sees("START"),
            $"{clicks} clicks on UNLOCK ZONE {zone} left {GameTools.GetGem()} of {gems} gems, {GameTools.GetMaxUnlockedArea()} zones "
            + $"and {OpenPopups.InFront?.Holder.GetType().Name ?? "nothing"} open in {Scenes.CurrentName}");
        return game;
    }

    /// <summary>In the shop: a store sheet's CANCEL, then another card a moment later, which opens its own sheet.</summary>
    public static GameDriver OpenCardAMomentAfterCancel(this GameDriver game)
    {
        ShopTabManager shop = game.Shop();
        PurchaseCard other = shop.gemSection.items[2];
        Vector2 next = game.ButtonInShop(other.Object);
        game.Tap(game.ButtonInShop(shop.gemSection.items[0].Object));
        game.Tap("CANCEL");
        game.WaitUntilGone(NoCharge);
        game.Wait(AMoment);
        game.Tap(next);
        string name = Products.NameOf(other.packId);
        Expect(
            game.TryWaitUntil(() => OpenPopups.InFront?.Holder is SheetPresence sheet && Shows(sheet, NoCharge) && Shows(sheet, name), timeout: 1),
            $"A tap on {name} a moment after CANCEL opened no sheet for it");
        return game;
    }

    /// <summary>In a battle: the pause's RESUME, then a member's skill a moment later, which is cast.</summary>
    public static GameDriver CastAMomentAfterResume(this GameDriver game, int creature)
    {
        game.PlaceWild(13, -3, -1.2f, health: 12);
        game.ReadySkills();
        Entity member = game.Members().Single(member => member.MemberObject()!.zbtId == creature);
        Vector2 skill = GameDriver.PlaceOf(member.MemberObject()!.skillIcon.Object);
        game.Tap("icon_pause");
        game.Tap("RESUME");
        game.Wait(AMoment);
        game.Tap(skill);
        Expect(
            game.TryWaitUntil(() => member.MemberObject()!.getCurCooldown() > 1, timeout: 1),
            "A skill tapped a moment after RESUME was not cast");
        return game;
    }

    private static bool Shows(SceneComponent sheet, string words) =>
        sheet.Object.FindAll<TextView>().Any(text => text.PlainText.Contains(words, StringComparison.Ordinal));

    private static void Expect(bool isSo, string otherwise)
    {
        if (!isSo)
            throw new PlaytestException(otherwise);
    }
}
