/*
 * Builds the evolution popup on the stage that CelebrationLayout provides. The stage's medallion,
 * skill panel, hint and effect anchor go to EvolvePopupManager, which animates them and spawns the
 * three effect templates. The name and story lines are made beforehand because they are needed
 * twice: the manager writes to them, and Assemble places them.
 */
using static Ui;

/// <summary>The stage of an evolution, with the creature's name and what is happening to it underneath.</summary>
public static class EvolvePopupLayout
{
    public static SceneObject Build()
    {
        var stage = new CelebrationLayout();
        var name = CelebrationLayout.NameLine();
        var story = CelebrationLayout.StoryLine();
        var popup = new EvolvePopupManager
        {
            icon = stage.Medallion,
            skillObject = stage.SkillPanel,
            skillIcon = stage.SkillIcon,
            skillDescText = stage.SkillWords,
            continueHint = stage.Hint,
            candyIncrementDur = 1.1f,
            nameText = name,
            evolveDescText = story,
            effectPos = stage.EffectAnchor,
            preEvo_shinyEffect = CelebrationEffects.GatheringLight,
            evo_lightEffect = CelebrationEffects.Flash,
            afterEvo_ringEffect = CelebrationEffects.StarRing,
        };
        return stage.Assemble(popup, Ribbon("EVOLUTION!", tone: Tone.Blue), Theme.Teal, [], name, story);
    }
}
