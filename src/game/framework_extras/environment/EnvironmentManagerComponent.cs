namespace Orvel.Externals.EnvironmentManager;

/// <summary>The receiver that the native plug-in sends its messages to; none of them calls for an answer.</summary>
public sealed class EnvironmentManagerComponent : SceneComponent
{
    public void OnNativeAlertDismissed(string buttonName)
    {
    }

    public void PlaybackStateChanged(string state)
    {
    }

    public void OnReferralStoreDismissed(string message)
    {
    }
}
