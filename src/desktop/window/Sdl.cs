/*
 * Binds the SDL2 functions that the window code calls directly, for screens, window state, events,
 * the clipboard, the icon and error boxes. The static constructor installs a resolver that picks
 * the native file name for the system before the first call goes out. Plain bindings hand SDL's
 * own status codes to the caller, while the wrappers copy native strings, unpack structures and
 * release what they took. Video has to be initialised before screens or windows are asked about,
 * as GameWindow.Open does.
 */
using System.Runtime.InteropServices;

namespace Zorbit.Desktop;

/// <summary>The few calls into the window library's own native layer that the library does not pass on.</summary>
internal static class Sdl
{
    public const uint Video = 0x20;

    /// <summary>Fills the screen at the desktop's own resolution, with no change of video mode.</summary>
    public const uint FullScreenDesktop = 0x1001;

    public const uint Maximised = 0x80;

    /// <summary>
    /// An event's type, not a window flag like the two above.
    /// </summary>
    public const int QuitAsked = 0x100;

    private const uint ErrorBox = 0x10;

    private const string Library = "SDL2";

    /// <summary>
    /// Returning 0 hands the name back to the runtime's own search, which is enough on Windows. An
    /// assembly accepts one resolver only, so a second registration elsewhere in it would throw.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, static (name, assembly, searchPath) =>
        name != Library || OperatingSystem.IsWindows()
            ? 0
            : NativeLibrary.Load(OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0", assembly, searchPath));

    /// <summary>
    /// SDL keeps only the function pointer, so the caller must hold a reference to the delegate for
    /// as long as the watch is installed, or it may be collected.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, nint nativeEvent);

    /// <summary>
    /// SDL owns this string, so it is not freed. It is null, and so empty here, until video is
    /// initialised.
    /// </summary>
    public static string VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) ?? "";

    public static string ClipboardText
    {
        get
        {
            // SDL hands over a copy that the caller must release with SDL's own free, and only
            // after the text has been read from it.
            nint native = GetClipboardText();
            string text = Marshal.PtrToStringUTF8(native) ?? "";
            Free(native);
            return text;
        }
    }

    [DllImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static extern int Initialise(uint parts);

    /// <summary>
    /// Gives nonzero on success, unlike Initialise and the bounds calls, where zero is success.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    public static extern int SetHint(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value);

    /// <summary>
    /// Leaves out space the desktop reserves, such as a taskbar; GetScreenBounds covers the whole
    /// screen. The rectangle's four ints lie in the same order as SDL's, so it is filled directly.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static extern int GetUsableBounds(int display, out Microsoft.Xna.Framework.Rectangle bounds);

    /// <summary>
    /// Negative on failure, which is why GameWindow.Screens raises it to zero.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_GetNumVideoDisplays")]
    public static extern int GetScreenCount();

    [DllImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static extern uint GetWindowFlags(nint window);

    [DllImport(Library, EntryPoint = "SDL_SetWindowFullscreen")]
    public static extern int SetFullScreen(nint window, uint flags);

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData);

    /// <summary>
    /// Both arguments must match those given to AddEventWatch, or nothing is removed.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_GetDisplayBounds")]
    public static extern int GetScreenBounds(int display, out Microsoft.Xna.Framework.Rectangle bounds);

    [DllImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    public static extern int GetScreenOf(nint window);

    /// <summary>Zero on every side until the window manager has framed the window, and where there is none.</summary>
    public static WindowFrame FrameOf(nint window) => GetBordersSize(window, out int top, out int left, out int bottom, out int right) == 0
        ? new WindowFrame(left, top, right, bottom)
        : default;

    [DllImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static extern void SetPosition(nint window, int x, int y);

    [DllImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static extern void SetSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowBordered")]
    public static extern void SetBordered(nint window, bool isBordered);

    [DllImport(Library, EntryPoint = "SDL_MaximizeWindow")]
    public static extern void Maximise(nint window);

    /// <summary>The window's own handle and its display's, where the window system is X.</summary>
    public static (nint Display, nint Window)? X11HandlesOf(nint window)
    {
        const int X11 = 2;
        // The library's version, its kind of window system, then a union of every system's handles.
        var info = new byte[8 + 64];
        // The caller states the major version it expects before the call; the minor and patch
        // bytes stay zero.
        info[0] = 2;
        if (GetWindowInfo(window, info) == 0 || BitConverter.ToInt32(info, 4) != X11)
            return null;
        // Three version bytes are padded to 4, the kind fills bytes 4 to 7, and the display and
        // window follow at 8 and 16, counting on eight-byte pointers.
        return ((nint)BitConverter.ToInt64(info, 8), (nint)BitConverter.ToInt64(info, 16));
    }

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetMinimumSize(nint window, int width, int height);

    public static void SetIcon(nint window, Raster icon)
    {
        var pin = GCHandle.Alloc(icon.Pixels, GCHandleType.Pinned);
        // The surface borrows the pinned pixels instead of copying them, so the pin must outlast
        // it. SDL copies the icon when it is set, so both can go afterwards. Rows are four bytes a
        // pixel, 512 for an icon 128 wide, with red in the lowest byte.
        nint surface = CreateSurface(
            pin.AddrOfPinnedObject(), icon.Width, icon.Height, 32, icon.Width * 4, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
        SetWindowIcon(window, surface);
        FreeSurface(surface);
        pin.Free();
    }

    /// <summary>Tells the player of a fault in a box of its own, where there is no terminal to read. Waits until it is closed.</summary>
    public static void ShowError(string title, string message) => ShowMessageBox(ErrorBox, title, message, 0);

    /// <summary>
    /// A zero window means no parent, so a fault can be shown before a window exists.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox")]
    private static extern int ShowMessageBox(
        uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title, [MarshalAs(UnmanagedType.LPUTF8Str)] string message, nint window);

    /// <summary>
    /// The sides come as top, left, bottom, right, while WindowFrame takes left first, so FrameOf
    /// reorders them.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_GetWindowBordersSize")]
    private static extern int GetBordersSize(nint window, out int top, out int left, out int bottom, out int right);

    [DllImport(Library, EntryPoint = "SDL_GetWindowWMInfo")]
    private static extern int GetWindowInfo(nint window, byte[] info);

    /// <summary>
    /// Declared as a pointer because, with a string return, the runtime would try to free SDL's
    /// memory itself.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint GetCurrentVideoDriver();

    [DllImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static extern nint GetClipboardText();

    [DllImport(Library, EntryPoint = "SDL_free")]
    private static extern void Free(nint memory);

    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static extern nint CreateSurface(
        nint pixels, int width, int height, int depth, int pitch, uint r, uint g, uint b, uint a);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static extern void SetWindowIcon(nint window, nint surface);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static extern void FreeSurface(nint surface);
}
