using Zorbit.Platform.Native;

namespace Orvel.Externals.BI;

/// <summary>Reads the device's identifiers from the native plug-in; it cannot be built where there is none.</summary>
public sealed class AndroidDeviceInfoController(INativeBridge bridge) : IDeviceInfoController
{
    public const string PluginActivityClass = "zorbit.plugin.PluginActivity";

    private readonly INativeObject pluginActivity = bridge.CallStatic(PluginActivityClass, "getInstance");

    public AndroidDeviceInfoController() : this(new DesktopNativeBridge())
    {
    }

    public void AddDeviceSpecificInfo(BILog log) =>
        log.AddParam(BILog.AdvertisingIdKey, EncryptionUtil.EncryptString(GetDeviceAdvertisingId()));

    public string? GetDeviceId() => GetDeviceAdvertisingId();

    public string? GetDeviceAdvertisingId() => (string?)pluginActivity.Call("GetAdvertisingId");

    public string? GetAndroidID() => (string?)pluginActivity.Call("GetDeviceId");

    public string? GetIMEI() => (string?)pluginActivity.Call("GetIMEI");
}
