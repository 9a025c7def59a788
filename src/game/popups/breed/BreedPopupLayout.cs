/*
 * Builds the hatching popup on the stage that CelebrationLayout provides, handing its medallion,
 * skill panel and hint to a BreedPopupManager. The egg, its two cracks and the "Oh?!" are added
 * here and placed around the stage's effect anchor. Everything is built at once, and the manager
 * decides what is visible at each moment.
 */
using static Ui;

/// <summary>The stage of a hatching: the egg stands where the creature will, with the name underneath.</summary>
public static class BreedPopupLayout
{
    private const float EggSize = 5;

    public static SceneObject Build()
    {
        var stage = new CelebrationLayout();
        // The egg takes the place of the effect anchor, so the flash and the ring go off where it
        // stands.
        Vector2 spotlight = stage.EffectAnchor.LocalPosition.XY();
        var (crack1, crack2) = (Icon("egg_crack1", EggSize), Icon("egg_crack2", EggSize));
        // The cracks are children of the egg and share its size, so they cover it exactly and
        // shake along with it.
        var egg = Icon("egg", EggSize).With(crack1, crack2);
        var popup = new BreedPopupManager
        {
            icon = stage.Medallion,
            skillObject = stage.SkillPanel,
            skillIcon = stage.SkillIcon,
            skillDescText = stage.SkillWords,
            continueHint = stage.Hint,
            nameText = CelebrationLayout.NameLine(),
            hatchDescText = CelebrationLayout.StoryLine(),
            eggObject = Group(egg, Image("egg_nest").Scaled(1.35f).At(0, -2.05f)).At(spotlight),
            eggCrack1 = crack1,
            eggCrack2 = crack2,
            suspenseText = Heading("Oh?!", Theme.HugeText).Tilted(-12).Object.Bobbing().At(spotlight + new Vector2(2.7f, 1.9f)),
            effectPos = stage.EffectAnchor,
            hatchlightEffect = CelebrationEffects.Flash,
            afterHatch_ringEffect = CelebrationEffects.StarRing,
        };
        return stage.Assemble(
            popup, Ribbon("HATCHING!", tone: Tone.Green), Theme.Gold, [popup.eggObject],
            popup.nameText, popup.hatchDescText, popup.suspenseText);
    }
}
