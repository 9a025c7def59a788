namespace Zorbit.Tests;

/// <summary>A mediator that holds back every video's result until the test lets it through, in any order and as often.</summary>
public sealed class HeldVideos(IRewardedVideo videos) : IRewardedVideo
{
    private readonly List<(string State, string AdTag)> results = [];
    private VideoListener? listener;

    public bool IsReady => videos.IsReady;

    /// <summary>How many videos have been shown.</summary>
    public int Shown { get; private set; }

    public void Start(string applicationKey, VideoListener listener)
    {
        this.listener = listener;
        videos.Start(applicationKey, Hold);
    }

    public void Fetch() => videos.Fetch();

    public void Show(string adTag)
    {
        Shown++;
        videos.Show(adTag);
    }

    public void ShowTestSuite() => videos.ShowTestSuite();

    /// <summary>Tells the result of a video that has ended, counting from 0 in the order in which they ended.</summary>
    public void Release(int ended) => Tell(results[ended].State, results[ended].AdTag);

    /// <summary>Tells a result as the mediator would, under any tag.</summary>
    public void Tell(string state, string adTag) => listener?.Invoke(state, adTag);

    private void Hold(string state, string adTag)
    {
        if (state is VideoState.Complete or VideoState.Incomplete)
            results.Add((state, adTag));
        else
            listener?.Invoke(state, adTag);
    }
}
