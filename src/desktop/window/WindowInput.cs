/*
 * Listens to SDL events through an event watch and turns them into the engine's own input events.
 * The constructor registers a callback that wraps each native event's address, then tries it in
 * turn as a quit request, a full-screen key and an input event for Input.Send. Translate drops
 * whatever the game has no use for. Dispose ends the listening.
 */
using System.Runtime.InteropServices;

namespace Zorbit.Desktop;

/// <summary>Passes the window's events to the engine one by one. Polling would lose a click shorter than a frame.</summary>
internal sealed class WindowInput : IDisposable
{
    private const int WindowChanged = 0x200, KeyDown = 0x300, TextTyped = 0x303;
    private const int MouseMoved = 0x400, MouseDown = 0x401, MouseUp = 0x402, WheelTurned = 0x403;
    private const int FocusGained = 12, FocusLost = 13;
    private const int LeftButton = 1;
    private const int Escape = 27, Enter = 13, KeypadEnter = 0x40000058, F11 = 0x40000044;
    /// <summary>
    /// Each mask covers several modifier bits, so testing for a non-zero overlap accepts any one of
    /// them, where an equality test would ask for them all at once.
    /// </summary>
    private const int ControlOrCommand = 0x0CC0, Alt = 0x0300;

    /// <summary>
    /// Asked anew for each pointer event, so a position is converted with the letterbox of that
    /// moment, even after a resize.
    /// </summary>
    private readonly Func<Letterbox> letterbox;
    /// <summary>
    /// Held in a field because native code keeps only a pointer to the delegate; without this
    /// reference the garbage collector could free it while SDL still calls it.
    /// </summary>
    private readonly Sdl.EventWatch watch;

    /// <param name="toggleFullScreen">Called for F11 and Alt+Enter, which the game itself never sees.</param>
    /// <param name="quit">Called when the window is closed, on the thread that reads the window's events.</param>
    public WindowInput(Func<Letterbox> letterbox, Action toggleFullScreen, Action quit)
    {
        this.letterbox = letterbox;
        watch = (_, address) =>
        {
            var native = new NativeEvent(address);
            if (native.Kind == Sdl.QuitAsked)
                quit();
            else if (IsFullScreenKey(native))
                toggleFullScreen();
            else if (Translate(native) is { } inputEvent)
                Input.Send(inputEvent);
            // SDL ignores what an event watch returns, so this does not filter the event out of
            // the queue.
            return 0;
        };
        Sdl.AddEventWatch(watch, 0);
    }

    /// <summary>
    /// SDL finds the watch by callback and user data together, so both must match those given to
    /// AddEventWatch.
    /// </summary>
    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    /// <summary>
    /// Repeats are refused, or holding the key would flip the window back and forth.
    /// </summary>
    private static bool IsFullScreenKey(NativeEvent native) => native.Kind == KeyDown && !native.IsRepeat
        && (native.Key == F11 || (native.Key is Enter or KeypadEnter && (native.Modifiers & Alt) != 0));

    /// <summary>
    /// Null means that the game is told nothing. Backspace may repeat, so holding it goes on
    /// deleting, while Escape counts once per press. Pasted text arrives as one Typed event.
    /// </summary>
    private InputEvent? Translate(NativeEvent native) => native.Kind switch
    {
        MouseMoved => new InputEvent.Move(letterbox().ToReference(native.Pointer)),
        MouseDown or MouseUp when native.Button == LeftButton =>
            new InputEvent.Button(letterbox().ToReference(native.Pointer), native.Kind == MouseDown),
        WheelTurned => new InputEvent.Wheel(native.Notches),
        TextTyped => new InputEvent.Typed(native.Text),
        KeyDown when native.Key == '\b' => new InputEvent.Typed("\b"),
        KeyDown when native.Key == 'v' && (native.Modifiers & ControlOrCommand) != 0 => new InputEvent.Typed(Sdl.ClipboardText),
        KeyDown when native.Key == Escape && !native.IsRepeat => new InputEvent.Back(),
        WindowChanged when native.Change is FocusGained or FocusLost => new InputEvent.Focus(native.Change == FocusGained),
        _ => null,
    };

    /// <summary>The fields of the native event union, by their offsets.</summary>
    private readonly struct NativeEvent(nint address)
    {
        public int Kind => Marshal.ReadInt32(address);

        public byte Change => Marshal.ReadByte(address, 12);

        public string Text => Marshal.PtrToStringUTF8(address + 12) ?? "";

        public bool IsRepeat => Marshal.ReadByte(address, 13) != 0;

        public byte Button => Marshal.ReadByte(address, 16);

        /// <summary>
        /// Offset 20 holds the key, the wheel's notches or the pointer's x, depending on the event,
        /// so check Kind before reading any of them.
        /// </summary>
        public int Key => Marshal.ReadInt32(address, 20);

        public short Modifiers => Marshal.ReadInt16(address, 24);

        public int Notches => Marshal.ReadInt32(address, 20);

        public Vector2 Pointer => new(Marshal.ReadInt32(address, 20), Marshal.ReadInt32(address, 24));
    }
}
