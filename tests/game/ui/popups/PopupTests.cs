/*
 * Opens dialogs and popups over a staged gem bar and checks who gets a tap or Escape, how often
 * the answers run and when a popup is gone. Most tests count callbacks or record the OpenPopup and
 * ClosePopup events, because a double click or a second close request must not have a second
 * effect. CountingPopup exposes the bare open and close cycle of PopupBase, and the last tests
 * cover the pooled waiting cover and the gem offer.
 */
using static GameEventType;

namespace Zorbit.Tests;

public sealed class PopupTests : UiTest
{
    public PopupTests() => Game.Stage(() => Ui.Group(GemBarLayout.ForBattle().At(3, 7)));

    [Fact]
    public void ADoubleClickAnswersAndClosesOnce()
    {
        var events = Record(OpenPopup, ClosePopup);
        int paid = 0;
        Ask("Pay?", () => paid++);

        // The second tap falls on a dialog that is already closing, and must neither pay nor close
        // again.
        Game.DoubleTap("YES");
        Game.WaitUntilGone("Pay?");

        Assert.Equal(1, paid);
        Assert.Equal([OpenPopup, ClosePopup], events);
    }

    [Fact]
    public void EscapeCancelsTheDialogInFrontThoughOneBehindItOpenedLater()
    {
        List<string> answers = [];
        Ask("In front?", () => answers.Add("front paid"), () => answers.Add("front cancelled"), layer: 2);
        // Opened later but on a lower layer, so the first Escape must still go to the dialog on
        // layer 2.
        Ask("Behind?", () => answers.Add("behind paid"), () => answers.Add("behind cancelled"), layer: 0);

        Game.PressBack();
        Game.WaitUntilGone("In front?");
        Assert.True(Game.Sees("Behind?"));
        Game.PressBack();
        Game.WaitUntilGone("Behind?");

        Assert.Equal(["front cancelled", "behind cancelled"], answers);
        Assert.False(OpenPopups.AnyOpen);
    }

    /// <summary>
    /// The closing effect takes up to 0.45 s with a panel and 0.4 s without one. Without an effect
    /// the popup is gone at once, so there is nothing to wait for.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0.45f)]
    [InlineData(true, false, 0.4f)]
    [InlineData(false, true, 0)]
    public void ACloseRunsOncePerOpeningAndLeavesThePopupAsItWasBuilt(bool effect, bool hasPanel, float closingSeconds)
    {
        var popup = new CountingPopup();
        var button = Ui.Button("BUY").At(0, 1).OnClick(() => popup.Purchases++);
        Ui.ModalPopup(popup, hasPanel ? button.Object : null).EnterScene();

        // The second round shows that the first left no closed flag, offset or scale behind.
        for (int opening = 1; opening <= 2; opening++)
        {
            popup.Open(effect);
            Game.Wait(0.1f);
            popup.ClosePopup();
            // The repeated call must not run OnClosing again: Closings equals the number of
            // openings.
            popup.ClosePopup();
            // A tap during the closing must not buy, even while the button can still be seen.
            Game.Tap(button);
            Assert.Equal(effect, popup.Object.IsActive);
            Game.Wait(closingSeconds);

            Assert.Equal((opening, 0, false), (popup.Closings, popup.Purchases, popup.Object.IsActive));
            Assert.Equal((0, 1, Vector3.One), (popup.Object.Position.Y, button.Object.LocalPosition.Y, button.Object.LocalScale));
        }
    }

    [Fact]
    public void TheHigherLayerTakesTheTapsAndATabChangeClosesTheNewestFirst()
    {
        var answers = new List<string>();
        Ask("high", () => answers.Add("high yes"), layer: 2);
        Ask("low", onClose: () => answers.Add("low left"));
        Ask("middle", onClose: () => answers.Add("middle left"), layer: 1);

        Game.Tap("YES");
        // The tap answered only the dialog on layer 2. The tab change then closes the other two,
        // the later opened first.
        Events.Trigger(ChangeTabView, new ChangeTabViewData());

        Assert.Equal(["high yes", "middle left", "low left"], answers);
    }

    [Fact]
    public void ADroppingPopupAlreadyBlocksTheButtonThatOpenedIt()
    {
        var events = Record(OpenPopup);
        Ui.Button("REVIVE").OnClick(() => Signals.openBuyGemPopupSignal.Dispatch(new BuyGemPopupData(9, 9, 0)))
            .Object.EnterScene();

        // The second tap comes while the gem popup is still dropping in. If it reached the button,
        // a second OpenPopup would be recorded.
        Game.DoubleTap("REVIVE");

        Assert.Single(events);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("NO", true)]
    public void TheDialogShowsOneFaceAndItsBackgroundCancels(string? cancel, bool hasTwoButtons)
    {
        int left = 0;
        Ask("Sure?", onClose: () => left++, cancel: cancel);
        Game.Aim("YES");
        Assert.Equal((hasTwoButtons, true, false), (Game.Sees("NO"), Game.Sees("guide_offer"), Game.Sees("guide_telling")));

        // This point lies outside the dialog, on its background, and counts as a cancel even when
        // no NO button is shown.
        Game.Tap(0, -7);
        Game.WaitUntilGone("Sure?");
        Assert.Equal(1, left);
    }

    [Fact]
    public void TheCloseButtonDeclinesAnOfferThatHasNoCancelButton()
    {
        int left = 0;
        Ask("Shop?", () => Assert.Fail("Confirmed."), () => left++, cancel: null);
        // The double tap also checks that the decline runs only once.
        Game.DoubleTap("icon_close");
        Game.WaitUntilGone("Shop?");
        Assert.Equal(1, left);
    }

    [Fact]
    public void AConfirmThatChangesTheTabClosesOnceAndIsNoCancel()
    {
        // Confirming here changes the tab, and a tab change closes open popups by itself. The
        // dialog could thus be closed by two routes, yet one ClosePopup is expected for each
        // dialog.
        var events = Record(ClosePopup);
        Signals.openOutOfGemPopupSignal.Dispatch(new OutOfGemPopupData(0));
        Game.Tap("OK");
        Assert.Single(events);

        // The confirm action is the gem bar's own handler for its plus. The closing that it causes
        // must not run the cancel action.
        Ask("Shop?", Service.Get<GemBarManager>().OnAddGemIconClicked, () => Assert.Fail("Cancelled as well."));
        Game.Tap("YES");
        Assert.Equal(2, events.Count);
    }

    /// <summary>
    /// A tap at 4.8 s is too early and the cover stays until 15 s. A tap at 5.1 s ends it on the
    /// spot.
    /// </summary>
    [Theory]
    [InlineData(4.8f, 15)]
    [InlineData(5.1f, 5.1f)]
    public void TheWaitingCoverGivesUpAfterALateTapOrFifteenSeconds(float tapAt, float givesUpAt)
    {
        // This cover is used for 3 s and recycled first, so that the next spawn may reuse it. A
        // timer left running would end the second cover at 12 s instead of 15.
        var earlier = ObjectPool.Spawn("UIPrefab/BlackCover");
        Game.Wait(3);
        earlier.Recycle();

        var cover = ObjectPool.Spawn("UIPrefab/BlackCover")!;
        float start = Clock.Time;
        Game.Wait(tapAt);
        Game.Tap(0, 0);
        Game.WaitUntil(() => !cover.IsActive);

        Assert.Equal(givesUpAt, Clock.Time - start, 0.1f);
        Game.WaitFor("Service unavailable.");
    }

    [Fact]
    public void ALateGiveBackLeavesAloneTheCoverThatThePoolHasHandedToAnotherPart()
    {
        var covers = Templates.Get("UIPrefab/BlackCover");
        var late = WaitingCover.Show(0);
        // After 15 s the first cover has given up and gone back to the pool, though its holder
        // still has the reference.
        Game.Wait(15.5f);
        var current = WaitingCover.Show(0);

        // The stale reference may point at the very object now lent out again, so giving it back
        // must leave one cover spawned.
        WaitingCover.GiveBack(ref late);
        Assert.Equal(1, ObjectPool.CountSpawned(covers));

        WaitingCover.GiveBack(ref current);
        Assert.Equal(0, ObjectPool.CountSpawned(covers));
    }

    [Fact]
    public void TheMissingGemsFallToZeroAndAreLeftAloneOnceClosed()
    {
        Signals.openBuyGemPopupSignal.Dispatch(new BuyGemPopupData(20, 5, 0));
        var title = TheOnly<BuyGemPopupManager>().titleText;
        Assert.EndsWith(" 5", title.Text);

        // The balance now exceeds the price by far, and the missing number stops at 0 instead of
        // going negative.
        GameTools.AddSmallNumOfGem(100);
        Events.Trigger(GemQuantityChanged);
        Assert.EndsWith(" 0", title.Text);

        Game.Tap("icon_close");
        GameTools.SubtractGem(100);
        // The closed popup must no longer follow the balance, or the title would count gems as
        // missing again.
        Events.Trigger(GemQuantityChanged);
        Assert.EndsWith(" 0", title.Text);
    }

    private sealed class CountingPopup : PopupBase
    {
        public int Closings;
        public int Purchases;

        public void Open(bool effect)
        {
            // A close leaves the object inactive, so it has to be switched on before each
            // initialisation.
            Object.SetActive(true);
            EssentialInit(new PopupBaseData(0), effect);
            SpawnPopupEffect();
        }

        protected override void OnClosing() => Closings++;
    }
}
