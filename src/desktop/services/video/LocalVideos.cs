/*
 * Imitates a rewarded video service by showing a placeholder and reporting each stage to the
 * listener as a state and a tag. Fetch sets IsReady from the settings, Show uses it up, and Play
 * runs the sheet for both Show and the test panel. Start has to supply the listener first, or the
 * reports go nowhere.
 */
using static Ui;

namespace Zorbit.Desktop;

/// <summary>Rewarded videos without a network: a short placeholder that loads at once.</summary>
public sealed class LocalVideos(AnswerDelays delays) : IRewardedVideo
{
    /// <summary>The tag of what concerns no showing: a video loaded, or none to be had.</summary>
    private const string LoadingTag = "default";

    private VideoListener? listener;

    public bool IsReady { get; private set; }

    public void Start(string applicationKey, VideoListener listener) => this.listener = listener;

    public void Fetch()
    {
        IsReady = Settings.Current.VideosEnabled;
        Report(IsReady ? VideoState.Available : VideoState.FetchFailed, LoadingTag);
    }

    public void Show(string adTag)
    {
        if (!IsReady)
        {
            Tween.After(0, () => Report(VideoState.Failed, adTag));
            return;
        }

        // One Fetch allows one showing: with the flag cleared here, another Show reports failure
        // until Fetch sets it again.
        IsReady = false;
        float askedAt = Clock.Time;
        Play(wasWatched =>
        {
            // The outcome is fixed as the video ends, but its report goes through the delay,
            // separately from the Hide report below.
            string result = wasWatched ? VideoState.Complete : VideoState.Incomplete;
            HeldAnswer.After(delays.Video(), () =>
            {
                delays.Answered?.Invoke(Clock.Time - askedAt);
                Report(result, adTag);
            });
            Report(VideoState.Hide, adTag);
        });
        Report(VideoState.Show, adTag);
    }

    /// <summary>
    /// PLAY calls Play directly, so a test neither needs nor uses up a ready video and reports
    /// nothing to the listener.
    /// </summary>
    public void ShowTestSuite() => Sheets.ShowClosable(TitledPanel(
        Ribbon("VIDEO TEST", tone: Tone.Blue),
        Paragraph($"Network: placeholder\nSwitched on: {Settings.Current.VideosEnabled}\nVideo ready: {IsReady}", 6.6f, 1.8f),
        Sheets.Footnote("A test video pays nothing and does not count towards the daily limit."),
        Button("PLAY").OnClick(() => Play(wasWatched => Sheets.ShowNotice(wasWatched ? "Watched to the end." : "Left early.")))));

    /// <summary>
    /// Passes true to ended when the time runs out and false when the player leaves. The sheet is
    /// destroyed first, so a notice shown by ended does not share the screen with it.
    /// </summary>
    private static void Play(Action<bool> ended)
    {
        PlaceholderVideo video = PlaceholderVideoLayout.Build();
        SceneObject sheet = Sheets.Show(video, video.Leave, Theme.Plum);
        video.Ended += wasWatched =>
        {
            sheet.Destroy();
            ended(wasWatched);
        };
    }

    private void Report(string state, string adTag) => listener?.Invoke(state, adTag);
}
