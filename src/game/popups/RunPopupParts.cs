using static Ui;

/// <summary>The pieces that the popups of an adventure run have in common.</summary>
public static class RunPopupParts
{
    public const float OfferWidth = 3.75f;
    public const float OfferHeight = 1.6f;

    /// <summary>The run's score beside the zone's best.</summary>
    public static SceneObject Scores(TextView score, TextView best) =>
        Row(0.2f, Score("SCORE", "icon_star", score), Score("BEST", "icon_trophy", best.Colored(Theme.Gold)));

    /// <summary>The guide, with her line in a bubble to her right.</summary>
    public static SceneObject Guide(string face, TextView line) => Group(
        Icon(face, 2.9f).Object.Breathing().At(-2.7f, 0),
        Image("speech_bubble", 5.1f, 1.7f).With(
            Image("speech_tail_left").At(-2.55f, 0),
            line.Wrapped(4.4f, 1.2f).At(0, 0.04f)).At(1.5f, 0.1f));

    /// <summary>A button that says what it gives, over what it costs.</summary>
    public static ButtonView Offer(string what, SceneObject cost, Tone tone) =>
        Button(Column(0.02f, Heading(what, 0.42f).Within(OfferWidth - 0.5f), cost).At(0, -0.04f), tone, OfferWidth, OfferHeight);

    public static SceneObject GemCost(TextView price) =>
        Pill(1.9f, 0.56f, Icon("icon_gem", 0.6f).At(-0.55f, 0), price.Within(1).At(0.25f, 0));

    public static SceneObject VideoCost() =>
        Pill(1.9f, 0.56f, Icon("icon_video", 0.56f).At(-0.55f, 0), Heading("FREE", 0.34f).At(0.27f, 0));

    /// <summary>Offers side by side; one that is left alone takes the middle.</summary>
    public static SceneObject Offers(params ReadOnlySpan<SceneObject> offers) =>
        Row(offers).Having(new CentredRow { Step = OfferWidth + Theme.Gap });

    private static SceneObject Score(string caption, string icon, TextView number) => Inset(
        3.2f, 1.9f,
        Row(0.1f, Icon(icon, 0.5f), Label(caption, 0.34f)).At(0, 0.52f),
        number.Within(2.7f).At(0, -0.26f));
}
