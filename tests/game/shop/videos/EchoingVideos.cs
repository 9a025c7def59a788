namespace Zorbit.Tests;

/// <summary>A mediator that tells each result of a video twice at once, and once more whenever the test asks.</summary>
public sealed class EchoingVideos(IRewardedVideo videos) : IRewardedVideo
{
    private VideoListener? listener;
    private string? lastResult;

    public bool IsReady => videos.IsReady;

    public void Start(string applicationKey, VideoListener listener)
    {
        this.listener = listener;
        videos.Start(applicationKey, Echo);
    }

    public void Fetch() => videos.Fetch();

    public void Show() => videos.Show();

    public void ShowTestSuite() => videos.ShowTestSuite();

    /// <summary>The last result again, long after the video ended.</summary>
    public void RepeatLastResult()
    {
        if (lastResult is string result)
            listener?.Invoke(result, "late");
    }

    private void Echo(string state, string adTag)
    {
        listener?.Invoke(state, adTag);
        if (state is not (VideoState.Complete or VideoState.Incomplete))
            return;
        lastResult = state;
        listener?.Invoke(state, adTag);
    }
}
