/*
 * Assembles the gift popup: a hidden sample ball, the two titles, the hint and the candy panel are
 * made first and handed to BundleAndAdRewardPopupManager, which spawns balls from the sample and
 * switches the titles by the popup data. ModalPopup then wraps the manager, and the remaining
 * pieces are attached to its background and to the root it returns.
 */
using static Ui;

/// <summary>The guide presenting balls in a beam of light; the candy panel slides down in front of her.</summary>
public static class BundleAndAdRewardPopupLayout
{
    private const float TitleY = 5.9f;
    private const float GuideY = 3;
    private const float BallsY = -1.3f;

    private static readonly Color Dusk = Color.Parse("#1c1030fc");

    public static SceneObject Build()
    {
        // The manager takes the height of its first row from this position and spawns the balls
        // beside the sample, in the same scaled group.
        var sample = SceneObject.Sample(() => RewardBallLayout.Build()).At(0, BallsY).Hidden();
        var dailyTitle = Heading();
        var popup = new BundleAndAdRewardPopupManager
        {
            monsterIncrement = MonsterIncrementLayout.Build().At(0, GuideY),
            rewardBallSample = sample.Get<RewardBallManager>(),
            dailyRewardObject = Ribbon(dailyTitle, 8, Tone.Gold).At(0, TitleY),
            dailyTitle = dailyTitle,
            plainTitle = Ribbon("ALL YOURS!", 7, Tone.Purple).At(0, TitleY),
            hintText = Heading("", 0.5f).Within(7),
        };
        var root = ModalPopup(popup, null, popup.OnClickRandomly);
        popup.transparentBg!.Get<SpriteView>().Colored(Dusk).With(
            Sunburst(13, Theme.Purple with { A = 0.55f }).At(0, BallsY), popup.hintText.Object.Bobbing().At(0, -5.7f));
        return root.With(
            Icon("guide_offer", 3.4f).Object.Breathing().At(0, GuideY),
            popup.dailyRewardObject,
            popup.plainTitle,
            Group(sample).Scaled(0.94f),
            popup.monsterIncrement);
    }
}
