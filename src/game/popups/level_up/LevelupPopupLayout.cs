/*
 * Builds the celebration stage, hands its parts to a new `LevelupPopupManager`, and lets the stage
 * assemble the two into one scene object. The level text starts empty because the manager writes
 * it in `Init` and again at the peak of its pulse.
 */
using static Ui;

/// <summary>The stage of a level-up, with the level in large gold letters under the creature.</summary>
public static class LevelupPopupLayout
{
    public static SceneObject Build()
    {
        var stage = new CelebrationLayout();
        var level = Heading("", Theme.HugeText).Colored(Theme.Gold).Within(6).At(0, CelebrationLayout.CaptionY - 0.55f);
        // An empty group that only marks a place: the manager spawns the highlight at its
        // position. Its height is read from the level text, so moving the text moves the highlight
        // too.
        var twinkles = Group().At(0, level.Object.LocalPosition.Y, -0.5f);
        var popup = new LevelupPopupManager
        {
            icon = stage.Medallion,
            skillObject = stage.SkillPanel,
            skillIcon = stage.SkillIcon,
            skillDescText = stage.SkillWords,
            continueHint = stage.Hint,
            levelText = level,
            iconEffectPos = stage.EffectAnchor,
            levelEffectPos = twinkles,
            almostFinishIncrementEffect = CelebrationEffects.CandyRush,
            afterLevelupStarRingEffect = CelebrationEffects.StarRing,
            levelHighlightEffect = CelebrationEffects.Highlight,
        };
        return stage.Assemble(popup, Ribbon("LEVEL UP!", tone: Tone.Gold), Theme.Gold, [], level, twinkles);
    }
}
