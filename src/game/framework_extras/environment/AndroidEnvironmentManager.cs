using Zorbit.Platform.Native;

namespace Orvel.Externals.EnvironmentManager;

/// <summary>Asks the native plug-in about the device, and answers with a fallback where it has no native object to ask.</summary>
public sealed class AndroidEnvironmentManager(
    INativeObject? pluginActivity = null, INativeObject? environmentManagerBridge = null) : IEnvironmentManager
{
    public void Init()
    {
    }

    public string GetDeviceId() => Ask(pluginActivity, "GetAdvertisingId", "");

    public string? GetLocale() => Ask<string?>(environmentManagerBridge, "getLocale", null);

    public string GetCurrencyCode() => Ask(environmentManagerBridge, "getCurrencyCode", "NONE");

    public bool IsAutoRotationEnabled() => Ask(pluginActivity, "IsAutoRotationEnabled", true);

    public bool IsRestrictedProfile() => Ask(environmentManagerBridge, "getIsRestrictedProfile", false);

    public bool IsMusicPlaying() => false;

    public bool AreHeadphonesConnected() => Ask(environmentManagerBridge, "getAreHeadphonesConnected", false);

    public string GetMachine() => Ask(pluginActivity, "GetManufacturer", "");

    public string GetModel() => Ask(pluginActivity, "GetModel", "");

    public void GainAudioFocus() => environmentManagerBridge?.Call("gainAudioFocus");

    public void ShowAlert(string titleText, string messageText, string yesButtonText, string noButtonText) =>
        environmentManagerBridge?.Call("showAlert", titleText, messageText, yesButtonText, noButtonText);

    private static T Ask<T>(INativeObject? native, string method, T fallback) =>
        native?.Call(method) is { } answer ? (T)answer : fallback;
}
