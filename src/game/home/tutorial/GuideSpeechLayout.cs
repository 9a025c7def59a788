using static Ui;

/// <summary>The guide beside a bubble in which her words are typed.</summary>
public static class GuideSpeechLayout
{
    public const float Height = 2.6f;

    public const string Name = "guide speech";

    private const float BubbleWidth = 6.3f;

    private const float TapSignRoom = 0.9f;

    /// <summary>As wide as the screen, and takes no taps.</summary>
    public static SceneObject Build(out TeleTypeDialog speech) => Build(Guide(CharacterFaceMood.Telling), out speech);

    /// <summary>For a guide whose mood changes.</summary>
    public static SceneObject Build(SceneObject guide, out TeleTypeDialog speech) => Build(guide, out speech, null);

    /// <summary>
    /// With a sign at the bubble's right end, which shows when a tap on the bubble goes on; the words keep clear of it.
    /// </summary>
    public static SceneObject Build(out TeleTypeDialog speech, SceneObject tapSign) =>
        Build(Guide(CharacterFaceMood.Telling), out speech, tapSign);

    private static SceneObject Build(SceneObject guide, out TeleTypeDialog speech, SceneObject? tapSign)
    {
        float signRoom = tapSign is null ? 0 : TapSignRoom;
        var words = Paragraph("", BubbleWidth - 0.8f - signRoom, Height - 0.7f).At(-signRoom / 2, 0.04f);
        speech = words.Object.Add(new TeleTypeDialog { text = words });
        var tail = Image("speech_tail_left").At(-BubbleWidth / 2, 0.1f);
        var bubble = Image("speech_bubble", BubbleWidth, Height).With(tail, words).At(1.15f, 0);
        if (tapSign is not null)
            bubble.With(tapSign.At((BubbleWidth - signRoom) / 2 - 0.3f, 0));
        return Group(bubble, guide.Breathing().At(-3.25f, -0.1f)).Named(Name);
    }

    public static SceneObject Guide(CharacterFaceMood mood) => Icon($"guide_{mood.ToString().ToLowerInvariant()}", 2.7f);
}
