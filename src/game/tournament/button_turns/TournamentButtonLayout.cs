/*
 * Builds the attack and defence buttons of a duel and the glints around them. Build stacks an
 * active and a grey look in one pressable group and hands both to a TournamentButton, which later
 * shows one of them at a time.
 */
using static Ui;

/// <summary>A wide button with an emblem and two lines of text, and the glints that rise from it while it is active.</summary>
public static class TournamentButtonLayout
{
    private const float Width = 4.1f;
    private const float Height = 1.5f;
    private const float FaceY = 0.09f;
    private const float InactiveEmblemAlpha = 0.45f;

    public static TournamentButton Build(Tone tone, string emblem)
    {
        var button = new TournamentButton
        {
            activeBtn = Look(tone, emblem, Color.White),
            inactiveBtn = Look(Tone.Grey, emblem, Color.White.WithAlpha(InactiveEmblemAlpha)),
            buttonText = Heading("", Theme.ButtonText).Wrapped(2.6f, 1.15f).At(0.45f, FaceY),
            btnEffectSample = Templates.Get(TournamentTemplates.ButtonGlintsEffect),
        };
        // Presses arrive whichever look is showing; OnButtonClicked drops them while the button is
        // inactive.
        Pressable(Group(button.activeBtn, button.inactiveBtn, button.buttonText)).OnClick(button.OnButtonClicked).Having(button);
        // Stays out of view until the first SetButtonActive.
        return button.Hidden();
    }

    /// <summary>
    /// The area matches the button's face, so the glints rise across its whole width.
    /// </summary>
    public static SceneObject BuildGlints() =>
        Fx.Emitting(SkillFx.Glints(9, Color.White, Theme.Gold) with { Area = new Vector2(Width, Height) });

    private static SceneObject Look(Tone tone, string emblem, Color emblemColor) =>
        Image(Toned("button", tone), Width, Height).With(Icon(emblem, 0.85f).Colored(emblemColor).At(-1.35f, FaceY));
}
