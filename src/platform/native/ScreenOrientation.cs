namespace Zorbit.Platform.Native;

/// <summary>Which way up a device that can be turned shows the picture.</summary>
public enum ScreenOrientation
{
    Portrait,
    LandscapeLeft,
    AutoRotation,
}
