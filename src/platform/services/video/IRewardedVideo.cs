namespace Zorbit.Platform;

/// <summary>The advertising networks, behind one mediator.</summary>
public interface IRewardedVideo
{
    bool IsReady { get; }

    void Start(string applicationKey, VideoListener listener);

    void Fetch();

    /// <summary>
    /// Shows the loaded video under <paramref name="adTag"/>, which comes back with each state of this showing, however
    /// late. The outcome is never told before this returns, so a requester may subscribe to it afterwards.
    /// </summary>
    void Show(string adTag);

    void ShowTestSuite();
}
