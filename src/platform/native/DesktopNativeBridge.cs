namespace Zorbit.Platform.Native;

/// <summary>The desktop has no native plug-ins, so its bridge finds no class.</summary>
public sealed class DesktopNativeBridge : INativeBridge
{
    public INativeObject CallStatic(string className, string method) =>
        throw new PlatformNotSupportedException($"There is no native class {className} on this platform.");
}
