using System.Runtime.InteropServices;

namespace Zorbit.Platform.Native;

/// <summary>The machine that the program runs on.</summary>
public static class Device
{
    /// <summary>A desktop has no model name, so its system and processor type describe it.</summary>
    public static string Model => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    /// <summary>The orientation that the program has asked for; a desktop window does not turn.</summary>
    public static ScreenOrientation Orientation { get; set; }
}
