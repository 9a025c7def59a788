/*
 * Builds the result popup of a duel with both outcomes inside, and connects its buttons to a
 * TournamentGameoverPopupManager. Build first makes the popup with two empty groups, then fills
 * them through Victory and Defeat, which need its handlers and text views. The manager's Init
 * shows one group and writes the reward texts. Ways gives both panels the same pair of buttons,
 * differing only in the onward label and action.
 */
using static Ui;

/// <summary>Two panels, of which one shows: the cup with the rank's reward, or the guide with a word of comfort.</summary>
public static class TournamentGameoverPopupLayout
{
    private const float BodyWidth = 6.7f;

    public static SceneObject Build()
    {
        // Made ahead of the popup because it is used twice: as the button's caption and as the
        // text that the manager fills in.
        var doubling = Heading("", 0.44f).Within(3.2f, 1.15f);
        var video = Button(Row(0.15f, Icon("icon_video", 0.9f), doubling), Tone.Purple, 5.2f, 1.4f);
        var popup = new TournamentGameoverPopupManager
        {
            winContent = Group(),
            loseContent = Group(),
            adsButtonObj = video,
            rewardTitleText = Label("", 0.52f).Within(2.3f, 1.4f),
            rewardQuantityText = Heading("", 1.05f).Colored(Theme.Gold).Within(1.9f),
            multiplyGemText = doubling,
        };
        video.OnClick(popup.OnAdsMultiplyGemClicked);
        // Confetti belongs to the winning group, so it is hidden along with it after a defeat.
        popup.winContent.With(Victory(popup), Confetti());
        popup.loseContent.With(Defeat(popup));
        return ModalPopup(popup, Group(popup.winContent, popup.loseContent));
    }

    /// <summary>The video's button is the panel's last row, which folds away when there is no video.</summary>
    private static SceneObject Victory(TournamentGameoverPopupManager popup)
    {
        var reward = Inset(
            BodyWidth, 2.1f,
            popup.rewardTitleText.At(-1.95f, 0),
            popup.rewardQuantityText.At(0.3f, 0),
            Icon("gempack0", 1.8f).At(2.25f, 0));
        var ways = Ways(popup, "NEXT BATTLE", popup.OnNextBattleClicked);
        var video = popup.adsButtonObj;
        var panel = TitledPanel(Ribbon("VICTORY!", tone: Tone.Gold), reward, ways, video);
        // The room to fold away is the button's height plus the one gap that parts it from the row
        // above; without the gap, the folded panel would keep a strip too much.
        panel.Add(new FoldingPanel { panel = panel.Get<SpriteView>(), lastRow = video, room = SizeOf(video).Y + Theme.Gap });
        // Half the panel's height is its upper edge, seen from its centre. The sunburst and the
        // trophy are placed from there, so they follow when rows change the height.
        float edge = SizeOf(panel).Y / 2;
        return Group(
            Sunburst(8, Theme.Gold.WithAlpha(0.8f)).At(0, edge + 2),
            Icon("icon_trophy", 3.4f).Object.Bobbing(0.1f, 0.8f).At(0, edge + 2.15f),
            panel).At(0, -0.4f);
    }

    private static SceneObject Defeat(TournamentGameoverPopupManager popup) => TitledPanel(
        Ribbon("DEFEAT", tone: Tone.Purple),
        Row(
            0.2f,
            Icon("guide_telling", 2.8f).Object.Breathing(),
            Paragraph("Your rank is safe.\nTry again with\nan element\nthat they fear!", 3.7f, 2.6f)),
        Ways(popup, "RETRY", popup.OnRetryBtnClicked));

    /// <summary>
    /// The widths add up to 6.4 before the row's gap, close to the 6.7 of the reward inset above
    /// them.
    /// </summary>
    private static SceneObject Ways(TournamentGameoverPopupManager popup, string onward, Action goOn) => Row(
        Button(Icon("icon_home", 0.8f), Tone.Blue, 1.8f, 1.35f).OnClick(popup.OnHomeBtnClicked),
        Button(onward, Tone.Green, 4.6f, 1.35f).OnClick(goOn));

    /// <summary>
    /// The with expression overrides life and size in a copy of the weather effect's settings.
    /// </summary>
    private static SceneObject Confetti() =>
        Particles(Fx.Weather("fx_confetti", 22, Fx.Festive) with { Life = (1.2f, 2), Size = 0.3f });
}
