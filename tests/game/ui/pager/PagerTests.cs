/*
 * Drives the tab pager with drags, taps and direct focus requests, and checks where it comes to
 * rest and which arrivals it announces. The constructor puts a scrolling list on the home page,
 * stages the pager with its gem bar and lower bar, and focuses home. The tests then read two
 * results: Page for the position, and arrivals for the OnFocusSceneTab events.
 */
using static SceneTabToId;

namespace Zorbit.Tests;

public sealed class PagerTests : UiTest
{
    private readonly SceneTabScrollWrapper pager = PagerLayout.Pager();
    private readonly ScrollArea list = Ui.Scroll(8, 10);
    private readonly List<SceneTabToId> arrivals = [];

    public PagerTests()
    {
        // The content is longer than the area of 10, so the list has room to scroll.
        list.ContentLength = 40;
        pager.anchors[(int)HomeTab].With(list);
        var bar = Game.Stage(() => Ui.Group(pager, GemBarLayout.ForHome(pager).At(3, 7)).Hold(PagerLayout.LowerBar(pager)));
        pager.Init();
        bar.Init();
        pager.SetFocus((int)HomeTab, true);
        pager.GetTheClosestElementToAnchor(0);
        // Subscribed last, so that arrivals starts empty, without anything announced during the
        // set-up.
        Events.Subscribe(
            GameEventType.OnFocusSceneTab, new SceneTabFocusSubscriberData(1, data => arrivals.Add(data.focusedSceneTab)));
    }

    /// <summary>
    /// The content moves left by one viewport width per page, so 2.5 means halfway between pages 2
    /// and 3.
    /// </summary>
    private float Page => -pager.scroll.Content.LocalPosition.X / Viewport.Width;

    /// <summary>
    /// At 31 degrees the drag is no swipe and nothing arrives. The short drag of 0.8 is one, but
    /// slides back, and so announces the home page again.
    /// </summary>
    [Theory]
    [InlineData(29, 3, TeamTab)]
    [InlineData(180, 3, ShopTab)]
    [InlineData(180, 0.8f, HomeTab)]
    [InlineData(31, 3, null)]
    public void ASwipeWithinThirtyDegreesSnapsToAPage(float degrees, float length, SceneTabToId? page)
    {
        Game.Drag(Vector2.Zero, Maths.Direction(degrees) * length);
        Game.Wait(0.6f);

        // The cast to a nullable type turns an empty list into null instead of the enum's zero
        // value. SingleOrDefault also throws if a swipe is announced twice.
        Assert.Equal(page, arrivals.Cast<SceneTabToId?>().SingleOrDefault());
        Assert.Equal((int)(page ?? HomeTab), Page, 0.001f);
    }

    [Fact]
    public void ATouchThatBeginsUpwardsScrollsTheListEvenIfItTurns()
    {
        // The first steps go straight up and settle the direction. The last goes 3 to the right,
        // and must not move the pages.
        Game.Draw([new(0, -2), new(0, -1), new(0, 0), new(0, 1), new(3, 1)]);

        Assert.Equal((int)HomeTab, Page);
        Assert.True(list.Offset > 1);
    }

    [Fact]
    public void APopupBlocksSwipesButTheirEndIsStillAnnounced()
    {
        var events = Record(GameEventType.StartSwipeHorizontal, GameEventType.ReleaseSwipeHorizontal);
        Ask("Busy");
        Game.Drag(new Vector2(3, 6), new Vector2(-3, 6));

        Assert.Equal((int)HomeTab, Page);
        // The start is held back while the release still comes through, so a listener may get a
        // release without a start.
        Assert.Equal([GameEventType.ReleaseSwipeHorizontal], events);
    }

    [Fact]
    public void ThePagesFollowTheDragAndSnapEvenIfAPopupInterrupts()
    {
        Game.Press(new Vector2(3, 0));
        Game.Move(new Vector2(2, 0));
        Game.Move(new Vector2(-2.5f, 0));
        Assert.Equal(2.5f, Page, 0.001f);

        // The popup opens while the finger is down. The release must still snap the pages, or they
        // would stay between two tabs.
        Ask("Surprise");
        Game.Release(new Vector2(-2.5f, 0));
        Game.Wait(0.6f);
        Assert.Equal([ShopTab], arrivals);
    }

    [Fact]
    public void ASwipeDuringTheSlideCancelsItsArrival()
    {
        Game.Tap("tab_settings");
        Game.Press(Vector2.Zero);
        // The finger stays down, so the slide that the tap began is given up and nothing new
        // replaces it.
        Game.Move(Vector2.UnitX);
        Game.Wait(1);

        Assert.Empty(arrivals);
    }

    /// <summary>
    /// Asking again for the same page leaves both requests to arrive, hence two events. Asking for
    /// another page drops the first, hence one.
    /// </summary>
    [Theory]
    [InlineData(ShopTab, 2)]
    [InlineData(TeamTab, 1)]
    public void ASlideArrivesUnlessAnotherPageIsAskedForMeanwhile(SceneTabToId second, int times)
    {
        pager.SetFocus((int)ShopTab, false);
        Game.Wait(0.2f);
        pager.SetFocus((int)second, false);
        Game.Wait(0.6f);

        Assert.Equal(Enumerable.Repeat(second, times), arrivals);
        Assert.Equal((int)second, Page, 0.001f);
    }

    [Fact]
    public void TheLowerBarPagesAndNamesTheFocusedTab()
    {
        Game.Tap("tab_team");
        Game.Wait(0.6f);

        Assert.Equal([TeamTab], arrivals);
        // Only the focused tab shows its name.
        Assert.Equal((true, false), (Game.Sees("TEAM"), Game.Sees("HOME")));
    }

    [Theory]
    [InlineData(true, ShopTab)]
    [InlineData(false, HomeTab)]
    public void TheGemBarsPlusGoesToTheShopUnlessRefused(bool isAllowed, SceneTabToId page)
    {
        // A subscriber can veto the change by writing to the request that it is handed.
        Events.Subscribe(
            GameEventType.ChangeTabView, new ChangeTabViewSubscirberData(1, request => request.allowToChange = isAllowed));
        Game.Tap("icon_add");
        Game.Wait(0.6f);

        Assert.Equal((int)page, Page, 0.001f);
    }
}
