namespace Zorbit.Platform;

/// <summary>The advertising networks, behind one mediator.</summary>
public interface IRewardedVideo
{
    bool IsReady { get; }

    void Start(string applicationKey, VideoListener listener);

    void Fetch();

    /// <summary>The outcome is never told before this returns, so a requester may subscribe to it afterwards.</summary>
    void Show();

    void ShowTestSuite();
}
