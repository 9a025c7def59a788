/*
 * Builds the end-of-run popup and wires it to GameoverRewardPopupManager. The manager receives a
 * sample ball to copy, the pay and video offers, the dialogue line, the small creature panels and
 * a screen-wide touch area; the clicks are connected once it exists, since they call its methods.
 * It takes its resting positions from where the pieces are placed here, so moving the buttons, the
 * guide or the sample also moves what it animates.
 */
using static GameoverRewardPopupManager;
using static RunPopupParts;
using static Ui;

/// <summary>A lit board of nine balls over the row of picks; the guide and the buttons take turns at the bottom.</summary>
public static class GameoverRewardPopupLayout
{
    /// <summary>
    /// The manager opens one panel for each pick and indexes this array without a check, so picks,
    /// extra ones included, must not exceed it.
    /// </summary>
    private const int MostPicks = 8;
    private const float BoardY = 1.95f;
    private const float ColumnStep = 2.5f;
    public const float RowStep = 2.3f;

    private static readonly Color Night = Color.Parse("#1c1030f0");

    public static SceneObject Build()
    {
        // Stands in the top left slot at (-2.5, 4.25); the manager lays out all nine balls from
        // here, so this must agree with the grid in Board.
        var sample = SceneObject.Sample(() => RewardBallLayout.Build()).At(-ColumnStep, BoardY + RowStep).Hidden();
        var (price, line) = (Heading("", 0.4f), Label("", 0.52f));
        var pay = Offer("ONE MORE", GemCost(price), Tone.Gold);
        var watch = Offer("ONE MORE", VideoCost(), Tone.Blue);
        var finish = Button("FINISH", width: OfferWidth, height: 1.1f);
        var offers = Offers(watch, pay);
        // Covers the whole viewport, so the manager turns it on for the peek and off again before
        // picking.
        var skip = Space(Viewport.Width, Viewport.Height).Tappable().With(Heading("Tap to shuffle", 0.34f).At(1.35f, -7.2f));
        var popup = new GameoverRewardPopupManager
        {
            rewardBallSample = sample.Get<RewardBallManager>(),
            rewardBallHeight = RowStep,
            watchAdsBtn = watch,
            oneMorePickBtns = offers,
            allButtons = Column(0.15f, offers, finish).At(0, -6.25f),
            priceText = price,
            characterDialogObject = Guide("guide_graceful", line).At(0, -6.05f),
            dialogText = line,
            miniMonsterInfo = [.. Enumerable.Range(0, MostPicks).Select(_ => MiniMonsterInfoLayout.Build(1.3f))],
            centerMiniMonInfo = Group().At(0, -2.95f),
            openingTouchObject = skip.AtDepth(-1),
        };
        pay.OnClick(popup.OnOneMorePick_PayGemClicked).OncePerRun();
        watch.OnClick(popup.OnOneMorePick_WatchAdClicked);
        finish.OnClick(popup.OnFinishBtnClicked);
        skip.OnClick(popup.OnClickSneakpeekOpenSequence);

        var root = ModalPopup(popup, null);
        popup.transparentBg!.Get<SpriteView>().Colored(Night);
        return root.With([
            Sunburst(17, Theme.Purple with { A = 0.5f }).At(0, BoardY),
            Board(),
            Group(sample),
            Ribbon("REWARDS", 6.4f, Tone.Gold).At(0, BoardY + 4.1f),
            popup.centerMiniMonInfo,
            .. popup.miniMonsterInfo,
            popup.characterDialogObject,
            popup.allButtons,
            skip]);
    }

    private static SceneObject Board() => Group(
        Image("panel_dark", 8.3f, 8).At(0, 0.1f),
        Grid(ballsPerRow, 0, Enumerable.Range(0, numOfBalls).Select(_ => Slot()))).At(0, BoardY);

    /// <summary>A pool of light, in which dark creatures can be seen too.</summary>
    private static SceneObject Slot() => Group(
        Icon("circle", 2.15f).Colored(Theme.Cream with { A = 0.1f }),
        Icon("glow", 2.4f).Colored(Theme.Cream with { A = 0.35f })).Sized(ColumnStep, RowStep);
}
