/*
 * Holds the single moves a random player can make: taps, drags, typing, fighting, changes of the
 * clock and restarts. Most note themselves in the report before they act, so that the log shows
 * what led to a failure. Button moves go through ChooseButton, which favours ways onward and
 * buttons seldom tapped on the current screen, using the shared timesTapped counts. Choices come
 * from the shared random source, so adding or reordering draws changes the whole run that follows.
 */
namespace Zorbit.Playtest;

public sealed partial class Monkey
{
    /// <summary>
    /// The weight of a button that leads onward, against 1 for others. After five taps it is down
    /// to 6 / 6 = 1, level with an untapped ordinary button.
    /// </summary>
    private const int OnwardAppeal = 6;

    /// <summary>Without a liking for these it would spend its days among the shop's many buttons.</summary>
    private static readonly string[] WaysOnward =
        ["adventure", "dailychallenge", "eventchallenge", "MININGAREA", "START", "BATTLE", "RESUME", "LEVELUP", "EVOLVE", "Lv"];

    /// <summary>
    /// A plain code, markup, characters outside ASCII, backspaces in an empty or filled field, and
    /// a very long text. EnterAccessCode also relies on the longest of these.
    /// </summary>
    private static readonly string[] Typings = ["TEST12345678", "<size=900%>", "é漢😀", "\b\b\b", new('W', 300)];
    /// <summary>
    /// In minutes. A day is listed twice, so it comes up in two draws of seven.
    /// </summary>
    private static readonly int[] DateJumpMinutes = [5, 45, 200, 60 * 24, 60 * 24, 60 * 24 * 8, 60 * 24 * 365];

    /// <summary>
    /// Each read draws a new point, so keep it in a variable where one place is used twice.
    /// </summary>
    private Vector2 Anywhere => random.PointIn(Viewport.World);

    /// <summary>
    /// Picks a button to act on and counts it as tapped. With nothing in reach it returns a random
    /// point, and neither counts nor notes it.
    /// </summary>
    private Vector2 ChooseButton(string purpose)
    {
        if (TapTarget.AllInReach(random) is not { Count: > 0 } targets)
            return Anywhere;

        // Names are drawn first and a button of that name second, so a row of twenty equal buttons
        // weighs no more than a single one.
        var alike = random.Pick([.. targets.GroupBy(target => target.Name)], group => Appeal(group.Key));
        timesTapped[(screen.Name, alike.Key)] = TimesTapped(alike.Key) + 1;
        Vector2 place = random.Pick([.. alike]).Place;
        report.Note($"{purpose} {alike.Key} at {place:0.0}");
        return place;

        double Appeal(string name) =>
            (WaysOnward.Any(way => name.StartsWith(way, StringComparison.OrdinalIgnoreCase)) ? OnwardAppeal : 1)
            / (1.0 + TimesTapped(name));

        int TimesTapped(string name) => timesTapped.GetValueOrDefault((screen.Name, name));
    }

    private void TapButton() => game.Tap(ChooseButton("tap"));

    private void TapAnywhere()
    {
        Vector2 place = Anywhere;
        report.Note($"tap at {place:0.0}");
        game.Tap(place);
    }

    private void DoubleClick()
    {
        Vector2 place = ChooseButton("double-click");
        // Three times in four it is a double click, otherwise six clicks. The gap of 0 to 5 frames
        // varies the pace.
        for (int clicks = random.Pick([2, 2, 2, 6]); clicks > 0; clicks--)
        {
            game.Tap(place);
            game.Frame(random.Next(6));
        }
    }

    /// <summary>The second is aimed before the first has had its effect.</summary>
    private void TapTwoButtons()
    {
        (Vector2 first, Vector2 second) = (ChooseButton("tap"), ChooseButton("and at once"));
        game.Tap(first);
        game.Frame(random.Next(10));
        game.Tap(second);
    }

    private void HoldButton()
    {
        Vector2 place = ChooseButton("hold");
        game.Press(place);
        // The button stays down while time passes, Escape is pressed or focus is lost. The release
        // follows at the same place, whatever the screen has become.
        random.Pick<Action>([Dawdle, Escape, LoseFocus])();
        game.Release(place);
    }

    private void Drag()
    {
        // Half of the starts are random, and the others may fall on a drag handle. With no handles
        // the list still holds a point, so Pick has something to choose.
        Vector2 from = random.OneIn(2) ? Anywhere : random.Pick([Anywhere, .. DragHandles()]);
        // Keeping the X or Y of the start gives a straight vertical or horizontal drag, as for
        // scrolling.
        Vector2 to = random.Pick([Anywhere, Anywhere with { X = from.X }, Anywhere with { Y = from.Y }, .. DragHandles()]);
        report.Note($"drag from {from:0.0} to {to:0.0}");
        game.Drag(from, to, random.Between(0.05f, 0.5f));
    }

    /// <summary>
    /// Only the last overlay is searched, and with none open the result is empty.
    /// </summary>
    private IEnumerable<Vector2> DragHandles() => screen.Overlays.TakeLast(1)
        .SelectMany(overlay => overlay.Object.FindAll<SwitchMemberDragItem>())
        .Select(item => item.Object.Position.XY());

    private void Scroll()
    {
        report.Note("turn the wheel");
        // The upper bound is exclusive, so turns run from -12 to 7 and are more often negative.
        game.Wheel(Anywhere, random.Next(-12, 8));
    }

    /// <summary>It may run out of the window.</summary>
    private void Scribble()
    {
        report.Note("scribble");
        Vector2 pen = Anywhere;
        Rect step = Rect.Around(Vector2.Zero, new Vector2(random.Pick([0f, 0.5f, 2, 8])));
        // The pen adds up its steps, so each of the 1 to 49 points starts from the one before. A
        // step size of 0 keeps it on the spot.
        game.Draw([.. Enumerable.Range(0, random.Next(1, 50)).Select(_ => pen += random.PointIn(step))]);
    }

    private void Type()
    {
        report.Note("type");
        game.Type(random.Pick(Typings));
    }

    private void EnterAccessCode()
    {
        if (screen.Name != nameof(GiftCodePopupManager))
            return;
        report.Note("enter the access code");
        // The backspaces match the longest text in Typings, 300 characters, so that what Type may
        // have left is deleted before the code goes in.
        game.Type(new string('\b', Typings.Max(text => text.Length)) + SoakSaves.AccessCode);
        if (OnScreen.Matching("REDEEM").FirstOrDefault() is { } redeem)
            game.Tap(redeem.WorldBounds.Center);
    }

    /// <summary>The calendar and the offer of a zone, to which no screen leads.</summary>
    private void OpenUnlinkedPopup()
    {
        if (!screen.IsBare || Scenes.CurrentName != SceneNames.Home)
            return;
        report.Note("open a popup that no screen leads to");
        // The number of unlocked areas serves as the index of the next zone. When none is left to
        // offer, the calendar is opened instead.
        int nextZone = GameTools.GetMaxUnlockedArea();
        if (nextZone < GameTools.GetMaxAvailalbeArea() && random.OneIn(2))
            game.OfferZone(nextZone);
        else
            Service.Get<SignalManager>().openDailyRewardPopupSignal.Dispatch(new DailyRewardPopupData(0));
    }

    private void Escape()
    {
        report.Note("press Escape");
        game.PressBack();
    }

    private void Dawdle()
    {
        report.Note("wait");
        game.Wait(random.Between(0.5f, 3));
    }

    private void Fight()
    {
        report.Note("fight");
        bot.Play(random.Between(0.5f, 5));
    }

    private void UseSkill()
    {
        if (BattleView.ReadySkills.ToList() is not { Count: > 0 } skills)
            return;
        Visual skill = random.Pick(skills);
        report.Note($"use {OnScreen.Caption(skill)}");
        game.Tap(skill.WorldBounds.Center);
    }

    private void LoseFocus()
    {
        report.Note("lose focus");
        // Focus is given back at the end, and the date may jump in between, as when a player
        // returns much later.
        game.SetFocus(false);
        if (random.OneIn(3))
            JumpDate();
        Hesitate();
        game.SetFocus(true);
    }

    private void JumpDate()
    {
        // One jump in eight goes to a day near the year-end event. The others add a listed span,
        // and a third of those go backwards.
        game.Now = random.OneIn(8)
            ? SoakSaves.DayNearYearEndEvent(random)
            : game.Now.AddMinutes(random.Pick(DateJumpMinutes) * (random.OneIn(3) ? -1 : 1));
        report.Note($"set the date to {game.Now:s}");
    }

    /// <summary>Half of the time the game is given no notice, as in a power cut.</summary>
    private void Restart()
    {
        report.Note("restart");
        if (random.OneIn(2))
            Log.Guard(Engine.Quit);
        // A frame runs whether or not the game was told to quit, and the date may change before
        // the new launch.
        game.Frame();
        if (random.OneIn(2))
            JumpDate();
        game.Launch();
    }
}
