using Zorbit.Platform.Native;

namespace Orvel.Main.Configs;

/// <summary>What the framework assumes about the hardware: to be safe, that it is slow.</summary>
public static class HardwareProfile
{
    public static bool IsLowEndDevice() => true;

    public static string GetDeviceModel() => Device.Model;
}
