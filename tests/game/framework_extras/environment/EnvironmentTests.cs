/*
 * Checks device queries with and without a native side, and the stored player settings. Scripted
 * plugins stand in for the two native objects: they answer from a table and record calls. The
 * controller is the entry point in each device test, so its fallbacks and its routing are tested
 * together.
 */
using Orvel.Externals.EnvironmentManager;
using Orvel.Main.Configs;
using Zorbit.Platform.Native;

namespace Zorbit.Tests;

public sealed class EnvironmentTests : FrameworkTest
{
    /// <summary>
    /// Locale and country are worked out separately. pt_PT maps to the supported pt_BR yet keeps
    /// PT, and nl_NL falls back to en_US yet keeps NL. A language without a country, such as de,
    /// gets its full locale but US as the country.
    /// </summary>
    [Theory]
    [InlineData("pt_PT", "pt_BR", "PT")]
    [InlineData("zh_HK", "zh_TW", "HK")]
    [InlineData("zh_SG", "zh_CN", "SG")]
    [InlineData("nl_NL", "en_US", "NL")]
    [InlineData("de", "de_DE", "US")]
    [InlineData("", "en_US", "US")]
    public void TheDeviceLocaleGivesAnAnalyticsLocaleAndACountry(string deviceLocale, string locale, string country)
    {
        var bridge = new ScriptedPlugin { ["getLocale"] = deviceLocale };
        var device = new EnvironmentController(new AndroidEnvironmentManager(null, bridge));
        Assert.Equal((locale, country), (device.GetLocale(), device.GetDeviceCountryCode()));
    }

    [Fact]
    public void WithoutANativeSideTheFallbacksAnswer()
    {
        var device = new EnvironmentController();
        device.ShowAlert("title", "message", "yes");
        device.SetupAutoRotation();
        Assert.Equal(
            ["en_US", "US", "NONE", ""],
            [device.GetLocale(), device.GetDeviceCountryCode(), device.GetCurrencyCode(), device.GetDeviceId()]);
        Assert.Equal(ScreenOrientation.AutoRotation, Device.Orientation);
    }

    [Fact]
    public void EachRequestGoesToItsOwnNativeObject()
    {
        // The activity answers for rotation and manufacturer, the bridge for alerts. Rotation
        // reported as disabled leads to LandscapeLeft, where the fallback test gets AutoRotation.
        ScriptedPlugin activity = new() { ["IsAutoRotationEnabled"] = false, ["GetManufacturer"] = "maker" }, bridge = [];
        var device = new EnvironmentController(new AndroidEnvironmentManager(activity, bridge));
        device.SetupAutoRotation();
        device.ShowAlert("t", "m", "y");
        Assert.Equal((ScreenOrientation.LandscapeLeft, "maker"), (Device.Orientation, device.GetMachine()));
        // The empty place after the last comma is the argument that the three-part ShowAlert call
        // left out.
        Assert.Equal(["showAlert(t,m,y,)"], bridge.Calls);
    }

    [Fact]
    public void PlayerSettingsHaveDefaultsUntilTheyAreStored()
    {
        static (float, float, int, string?) Read() => (PlayerSettings.GetMusicVolume(), PlayerSettings.GetSfxVolume(),
            PlayerSettings.GetNotificationsLevel(), PlayerSettings.GetLocaleCopy());

        Assert.Equal((1, 1, 0, null), Read());
        PlayerSettings.SetMusicVolume(0.5f);
        // Zero differs from the default of 1, so this shows that a stored zero is not taken for a
        // missing value.
        PlayerSettings.SetSfxVolume(0);
        PlayerSettings.SetNotificationsLevel(2);
        PlayerSettings.SetLocaleCopy("de_DE");
        Assert.Equal((0.5f, 0, 2, "de_DE"), Read());
    }
}
