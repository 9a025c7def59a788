/*
 * Builds the popup shown when a run ends and wires it to its manager. The texts and buttons are
 * made first, because the manager needs them as required members, and the click handlers are
 * attached only once the manager exists. Everything is then grouped into one modal popup. Which
 * offers are visible, what they say and where the end button sits is left to the manager's
 * SetupOffers.
 */
using static RunPopupParts;
using static Ui;

/// <summary>The guide over the run's result, with the offers and the way out hanging under it.</summary>
public static class GameoverRevivePopupLayout
{
    private const float OffersY = -3.95f;
    /// <summary>
    /// Height of the end button below the offers; without any offers it takes the height of OffersY
    /// instead.
    /// </summary>
    private const float EndY = -5.7f;

    public static SceneObject Build()
    {
        // Made apart from their buttons because each is used twice: as a part of a button's face
        // and as a field through which the manager writes the price or the factor.
        var (price, multiplier) = (Heading("", 0.4f), Heading("", 0.48f).Within(2.3f, 1.15f));
        var half = Offer("HALF REVIVE", VideoCost(), Tone.Blue);
        var full = Offer("FULL REVIVE", GemCost(price), Tone.Gold);
        var multiply = Button(Row(0.12f, Icon("icon_video", 0.8f), multiplier), Tone.Blue, OfferWidth + 0.3f, OfferHeight);
        var end = Button("END GAME", Tone.Green, OfferWidth);
        var popup = new GameoverRevivePopupManager
        {
            bestscoreText = Heading("", 0.9f),
            zoneText = Heading(),
            curScoreText = Heading("", 0.9f),
            fullRevivePriceText = price,
            multipleGemText = multiplier,
            characterDialogText = Label("", 0.44f),
            newBestscoreLabel = Icon("badge_new", 1.25f).With(Heading("NEW", 0.32f)).Tilted(-12)
                .Object.Bobbing(0.04f).At(3.3f, 0.7f),
            halfReviveBtn = half,
            fullReviveBtn = full,
            multipleGemBtn = multiply,
            endgameBtn = end,
            revivableQuitBtnPos = Group().At(0, EndY),
            unrevivableQuitBtnPos = Group().At(0, OffersY),
            rewardProgressManager = RewardProgressLayout.Build(),
        };
        half.OnClick(popup.OnHalfReviveBtnClicked);
        full.OnClick(popup.OnFullReviveBtnClicked);
        multiply.OnClick(popup.OnMultipleGemBtnClicked);
        end.OnClick(popup.OnEndgameBtnClicked);

        var scores = Scores(popup.curScoreText, popup.bestscoreText).With(popup.newBestscoreLabel);
        var result = TitledPanel(Ribbon(popup.zoneText), scores, popup.rewardProgressManager);
        // The end button gets no place of its own here. The two empty groups are its possible
        // places, and they must stay its siblings because SetupOffers copies their local position
        // to it.
        return ModalPopup(popup, Group(
            Guide("guide_telling", popup.characterDialogText).At(0, 5),
            result.At(0, 0.15f),
            Offers(half, full, multiply).At(0, OffersY),
            end,
            popup.revivableQuitBtnPos,
            popup.unrevivableQuitBtnPos));
    }
}
