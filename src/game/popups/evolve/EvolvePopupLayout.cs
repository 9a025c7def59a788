using static Ui;

/// <summary>The stage of an evolution, with the creature's name and what is happening to it underneath.</summary>
public static class EvolvePopupLayout
{
    public static SceneObject Build()
    {
        var stage = new CelebrationLayout();
        var name = Heading("", 0.9f).Colored(Theme.Gold).Within(6.6f).At(0, CelebrationLayout.CaptionY + 0.15f);
        var story = Heading("", Theme.BodyText).Within(8.2f).At(0, CelebrationLayout.CaptionY - 0.85f);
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
        return stage.Assemble(popup, Ribbon("EVOLUTION!", tone: Tone.Blue), Theme.Teal, name, story);
    }
}
