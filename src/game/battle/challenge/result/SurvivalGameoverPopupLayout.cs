/*
 * Builds the result popup of a challenge level as a tree of views around a
 * SurvivalGameoverPopupManager. Build creates the texts, buttons and stars, stores them in the
 * manager's fields, connects the clicks and then arranges the pages from those same views. Several
 * texts start empty, because the manager fills them in once the result is known. The win page and
 * both loss panels are all built, and the manager shows the ones that apply.
 */
using static RunPopupParts;
using static Ui;

/// <summary>The page of a win and the page of a loss, over the three ways on.</summary>
public static class SurvivalGameoverPopupLayout
{
    private const float WaysY = -4.3f;
    private const float WayWidth = 2.65f;
    private const float WayHeight = 1.5f;

    /// <summary>The collected copies start one unit behind the reward, and must still be in front of the panel.</summary>
    private const float RewardDepth = -1.2f;

    public static SceneObject Build()
    {
        // These two sit inside buttons and are also fields of the manager, which writes the price
        // and the doubled amount into them.
        var (price, multiplier) = (Heading("", 0.4f), Heading("", 0.48f).Within(2.3f, 1.15f));
        var half = Offer("HALF REVIVE", VideoCost(), Tone.Blue);
        var full = Offer("FULL REVIVE", GemCost(price), Tone.Gold);
        var multiply = Button(Row(0.12f, Icon("icon_video", 0.8f), multiplier), Tone.Purple, OfferWidth + 0.3f, OfferHeight);
        var popup = new SurvivalGameoverPopupManager
        {
            winContent = Group(),
            loseContent = Group(),
            adsButtonObj = multiply,
            revivableContent = LossPanel(
                "guide_offer", "Don't give up! Revive, and try this wave again.", Row(half, full).Scaled(0.88f)),
            unrevivableContent = LossPanel(
                "guide_telling", "So close! Train your team, and this level will be yours.", NoRevive()),
            rewardItem = UniversalItemLayout.Build(1.9f),
            rewardTitleText = Heading("", 0.66f).Within(6, 1.35f),
            rewardQuantityText = Heading("", 0.9f).Within(2.4f).AlignedRight(),
            multiplyGemText = multiplier,
            fullRevivePriceText = price,
            nextCostText = Heading("", 0.34f),
            stars = [Star(1.9f, -2, 0, 14), Star(2.4f, 0, 0.45f, 0), Star(1.9f, 2, 0, -14)],
        };
        // The buttons had to exist before the manager, whose initializer takes them, so their
        // clicks can be connected only now.
        half.OnClick(popup.OnHalfReviveBtnClicked);
        full.OnClick(popup.OnFullReviveBtnClicked);
        multiply.OnClick(popup.OnAdsMultiplyGemClicked);

        // The pages are put together from the manager's fields, so those must be filled before
        // this.
        return ModalPopup(popup, Group(
            popup.winContent.With(WinPage(popup)),
            popup.loseContent.With(popup.revivableContent, popup.unrevivableContent).At(0, 0.2f),
            Ways(popup).At(0, WaysY)));
    }

    private static SpriteView Star(float size, float x, float y, float degrees) =>
        Icon("icon_star", size).At(x, y).Tilted(degrees);

    /// <summary>Gives a star that is not lit, and so flat, its outline.</summary>
    private static SceneObject Socket(SpriteView star)
    {
        // The rim is 1.16 times the star's size, so a star of 1.9 gets one of about 2.2.
        var rim = Icon("icon_star", SizeOf(star).X * 1.16f).Colored(Theme.Plum);
        rim.IsSilhouette = true;
        // Copies place and tilt from the star, so the star must be positioned first, as Star does.
        return rim.At(star.Object.LocalPosition.XY()).Tilted(star.Object.LocalRotation);
    }

    private static SceneObject WinPage(SurvivalGameoverPopupManager popup)
    {
        var reward = Inset(
            6.4f, 2.4f,
            Sunburst(2.9f, Theme.Gold).At(1.15f, 0),
            popup.rewardQuantityText.At(-0.1f, 0, RewardDepth),
            popup.rewardItem.At(1.15f, 0, RewardDepth));
        // The stars stand behind the ribbon, so that one that swells as it lights up leaves the title to be read.
        return Group(
            Sunburst(9, Theme.Gold.WithAlpha(0.45f)).At(0, 4.3f),
            Group([.. popup.stars.Select(Socket), .. popup.stars]).At(0, 4.85f),
            TitledPanel(Ribbon("VICTORY!", tone: Tone.Green), popup.rewardTitleText, reward).At(0, 0.82f),
            popup.adsButtonObj.At(0, -2.35f));
    }

    /// <summary>
    /// Serves both kinds of loss: only the face, the advice and the offer differ.
    /// </summary>
    private static SceneObject LossPanel(string face, string advice, SceneObject offer) => TitledPanel(
        Ribbon("DEFEATED"),
        Row(0.2f, Icon(face, 2.9f).Object.Breathing(), Paragraph(advice, 3.6f, 2.4f, 0.42f)),
        offer);

    private static SceneObject NoRevive() =>
        Inset(6.6f, 1.4f, Row(0.2f, Icon("icon_revive", 0.9f), Label("The revive has been used.", 0.38f)));

    /// <summary>
    /// RETRY has a fixed cost text, while the text under NEXT is left to the manager, since that
    /// way may lead to the free adventure.
    /// </summary>
    private static SceneObject Ways(SurvivalGameoverPopupManager popup) => Row(
        0.15f,
        Way("HOME", Icon("icon_home", 0.55f), Tone.Blue).OnClick(popup.OnHomeBtnClicked),
        Way("RETRY", Cost(Heading(HeartPayment.CostText, 0.34f)), Tone.Gold).OnClick(popup.OnRetryBtnClicked),
        Way("NEXT", Cost(popup.nextCostText), Tone.Green).OnClick(popup.OnNextBattleClicked));

    private static SceneObject Cost(TextView text) => Pill(1.9f, 0.55f, text.Within(1.6f));

    /// <summary>
    /// The word is held to 2.15, the button's width less 0.5, so that it keeps clear of the edges.
    /// </summary>
    private static ButtonView Way(string word, SceneObject below, Tone tone) =>
        Button(Column(0.02f, Heading(word, 0.42f).Within(WayWidth - 0.5f), below).At(0, -0.02f), tone, WayWidth, WayHeight);
}
