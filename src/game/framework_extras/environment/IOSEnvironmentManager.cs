namespace Orvel.Externals.EnvironmentManager;

/// <summary>The fixed answers of a platform that has no native plug-in to ask.</summary>
public sealed class IOSEnvironmentManager : IEnvironmentManager
{
    private const string Unknown = "-1";

    public void Init()
    {
    }

    public string GetDeviceId() => Unknown;

    public string GetLocale() => Unknown;

    public string GetCurrencyCode() => Unknown;

    public bool IsAutoRotationEnabled() => true;

    public bool IsRestrictedProfile() => true;

    public bool IsMusicPlaying() => true;

    public bool AreHeadphonesConnected() => true;

    public string GetMachine() => Unknown;

    public string GetModel() => Unknown;

    public void GainAudioFocus()
    {
    }

    public void ShowAlert(string titleText, string messageText, string yesButtonText, string noButtonText)
    {
    }
}
