using static Ui;

/// <summary>The guide beside a bubble in which her words are typed.</summary>
public static class GuideSpeechLayout
{
    public const float Height = 2.6f;

    public const string Name = "guide speech";

    private const float BubbleWidth = 6.3f;

    /// <summary>As wide as the screen, and takes no taps.</summary>
    public static SceneObject Build(out TeleTypeDialog speech) => Build(Guide(CharacterFaceMood.Telling), out speech);

    /// <summary>For a guide whose mood changes.</summary>
    public static SceneObject Build(SceneObject guide, out TeleTypeDialog speech)
    {
        var words = Paragraph("", BubbleWidth - 0.8f, Height - 0.7f).At(0, 0.04f);
        speech = words.Object.Add(new TeleTypeDialog { text = words });
        var tail = Image("speech_tail_left").At(-BubbleWidth / 2, 0.1f);
        var bubble = Image("speech_bubble", BubbleWidth, Height).With(tail, words).At(1.15f, 0);
        return Group(bubble, guide.Breathing().At(-3.25f, -0.1f)).Named(Name);
    }

    public static SceneObject Guide(CharacterFaceMood mood) => Icon($"guide_{mood.ToString().ToLowerInvariant()}", 2.7f);
}
