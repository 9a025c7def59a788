namespace Zorbit.Tests;

/// <summary>A mediator that tells each result of a video twice at once, and once more whenever the test asks.</summary>
public sealed class EchoingVideos(IRewardedVideo videos) : IRewardedVideo
{
    private VideoListener? listener;
    private (string State, string AdTag)? lastResult;

    public bool IsReady => videos.IsReady;

    public void Start(string applicationKey, VideoListener listener)
    {
        this.listener = listener;
        videos.Start(applicationKey, Echo);
    }

    public void Fetch() => videos.Fetch();

    public void Show(string adTag) => videos.Show(adTag);

    public void ShowTestSuite() => videos.ShowTestSuite();

    /// <summary>The last result again, long after the video ended.</summary>
    public void RepeatLastResult()
    {
        if (lastResult is var (state, adTag))
            listener?.Invoke(state, adTag);
    }

    private void Echo(string state, string adTag)
    {
        listener?.Invoke(state, adTag);
        if (state is not (VideoState.Complete or VideoState.Incomplete))
            return;
        lastResult = (state, adTag);
        listener?.Invoke(state, adTag);
    }
}
