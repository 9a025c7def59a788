using Zorbit.Platform.Native;

namespace Orvel.Externals.EnvironmentManager;

/// <summary>Answers questions about the device through the manager of its platform.</summary>
public sealed class EnvironmentController
{
    private const string DefaultLocale = "en_US";
    private const string DefaultCountry = "US";
    private const int LanguageCodeLength = 2;

    private readonly IEnvironmentManager environmentManager;

    public EnvironmentController(IEnvironmentManager? manager = null)
    {
        Service.Set(this);
        environmentManager = manager ?? new AndroidEnvironmentManager();
        environmentManager.Init();
    }

    public string GetLocale() => GetBIAppropriateLocale(environmentManager.GetLocale() ?? DefaultLocale);

    /// <summary>The one locale under which analytics counts each language.</summary>
    public static string GetBIAppropriateLocale(string deviceLocale) =>
        deviceLocale[..Math.Min(deviceLocale.Length, LanguageCodeLength)] switch
        {
            "de" => "de_DE",
            "es" => "es_LA",
            "fr" => "fr_FR",
            "it" => "it_IT",
            "ja" => "ja_JP",
            "ko" => "ko_KR",
            "pt" => "pt_BR",
            "ru" => "ru_RU",
            "zh" => deviceLocale is "zh_CN" or "zh_SG" ? "zh_CN" : "zh_TW",
            _ => DefaultLocale,
        };

    public string GetDeviceCountryCode() =>
        environmentManager.GetLocale()?.Split('_') is [_, var country, ..] ? country : DefaultCountry;

    public string GetCurrencyCode() => environmentManager.GetCurrencyCode();

    public string GetDeviceId() => environmentManager.GetDeviceId();

    public string GetMachine() => environmentManager.GetMachine();

    public string GetModel() => environmentManager.GetModel();

    public bool IsMusicPlaying() => environmentManager.IsMusicPlaying();

    public bool AreHeadphonesConnected() => environmentManager.AreHeadphonesConnected();

    public bool IsRestrictedProfile() => environmentManager.IsRestrictedProfile();

    public void GainAudioFocus() => environmentManager.GainAudioFocus();

    /// <summary>The hours by which local time is ahead of UTC at present.</summary>
    public double GetTimezoneOffset() => TimeZoneInfo.Local.GetUtcOffset(Clock.Now).TotalHours;

    public int GetTimezoneOffsetSeconds() => (int)(GetTimezoneOffset() * TimeSpan.SecondsPerHour);

    public void SetupAutoRotation() => Device.Orientation =
        environmentManager.IsAutoRotationEnabled() ? ScreenOrientation.AutoRotation : ScreenOrientation.LandscapeLeft;

    public void ShowAlert(string title, string message, string yes, string no = "") =>
        environmentManager.ShowAlert(title, message, yes, no);
}
