using System.Runtime.InteropServices;

namespace Zorbit.Desktop;

/// <summary>
/// Asks the X server itself how large the window is. The window library takes a request to fill the screen as done, and
/// reports the screen's size, even where no window manager is there to carry it out.
/// </summary>
internal static class XWindow
{
    private const string Library = "libX11.so.6";

    /// <summary>The size the window has on the screen; where the window system is not X, the size the library reports.</summary>
    public static Microsoft.Xna.Framework.Point SizeOf(nint window, Microsoft.Xna.Framework.Point reported)
    {
        if (!OperatingSystem.IsLinux() || Sdl.X11HandlesOf(window) is not var (display, handle))
            return reported;
        return GetGeometry(display, handle, out _, out _, out _, out uint width, out uint height, out _, out _) != 0
            ? new((int)width, (int)height)
            : reported;
    }

    [DllImport(Library, EntryPoint = "XGetGeometry")]
    private static extern int GetGeometry(
        nint display, nint drawable, out nint root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);
}
