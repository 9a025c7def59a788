using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Zorbit.Desktop;

/// <summary>The native window: it feeds the engine input, runs a frame, and draws it letterboxed, in a window or full screen.</summary>
public sealed class GameWindow : Xna.Game
{
    private const float ShareOfScreenHeight = 0.9f;
    private const int SmallestHeight = 320;
    private const int IconSize = 128;

    private readonly FramePacer pacer = new();
    private readonly IFrameProbe? probe;
    private Renderer? renderer;
    private Action? afterFrame;
    private bool isPlaying;
    private volatile bool isFullScreenAsked;
    private volatile bool isQuitAsked;
    private WindowArranger? arranger;

    private GameWindow(Xna.Point size, IFrameProbe? probe)
    {
        this.probe = probe;
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size.X,
            PreferredBackBufferHeight = size.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = probe is null,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        InactiveSleepTime = TimeSpan.Zero;
        Window.AllowUserResizing = true;
        Window.Title = ZorbitGame.Title;
    }

    public event Action? FirstFrameShown;

    /// <summary>Where the window stood as the last frame ran, to be opened there again; none for a window of a given size.</summary>
    public WindowPlacement? Placement => arranger?.Placement;

    private Renderer Renderer => renderer ??= new Renderer(GraphicsDevice);

    private Letterbox Letterbox => Letterbox.Fit(Window.ClientBounds.Width, Window.ClientBounds.Height);

    internal static Xna.Point SmallestSize => new(SmallestHeight * Platform.Viewport.PixelWidth / Platform.Viewport.PixelHeight, SmallestHeight);

    /// <summary>
    /// Opens a window of the given height; or else where it last stood, moved onto a screen that is present; or else one that
    /// fits the first screen, in its middle.
    /// </summary>
    public static GameWindow Open(int? height = null, IFrameProbe? probe = null, WindowPlacement? last = null)
    {
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        // Another screen may be in use while the game fills this one.
        Sdl.SetHint("SDL_VIDEO_MINIMIZE_ON_FOCUS_LOSS", "0");
        if (!HasDisplay())
            throw new LaunchException("There is no display to open a window on.");
        var screens = Screens();
        var placement = height is not null || screens.Count == 0 ? null
            : (last ?? WindowPlacement.Centred(SizeOf(HeightThatFits(screens[0])), screens[0])).OntoScreens(screens, SmallestSize);
        try
        {
            var window = new GameWindow(placement?.Bounds.Size ?? SizeOf(height ?? Platform.Viewport.PixelHeight), probe);
            window.RunOneFrame();
            window.arranger = new WindowArranger(window.Window, placement);
            return window;
        }
        catch (Exception fault) when (fault is Xna.Graphics.NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new LaunchException($"The display offers no usable OpenGL: {fault.Message}");
        }
    }

    /// <summary>Runs the game in real time until the window is closed or the game quits.</summary>
    public void Play(Action? afterEachFrame = null)
    {
        using var input = new WindowInput(() => Letterbox, () => isFullScreenAsked = true, () => isQuitAsked = true);
        using var signals = new QuitSignals(() => isQuitAsked = true);
        Sdl.SetMinimumSize(Window.Handle, SmallestSize.X, SmallestSize.Y);
        if (Sprites.Find("app_icon") is { } icon)
            Sdl.SetIcon(Window.Handle, Rasteriser.Draw(icon, IconSize, IconSize));
        (afterFrame, isPlaying) = (afterEachFrame, true);
        Run();
        Engine.Quit();
    }

    /// <summary>Draws the current frame at any size, with every picture at its sharpest.</summary>
    public Raster Capture(int height = Platform.Viewport.PixelHeight)
    {
        var box = Letterbox.Fit(int.MaxValue, height) with { Left = 0 };
        using var target = new RenderTarget2D(GraphicsDevice, box.Width, box.Height);
        GraphicsDevice.SetRenderTarget(target);
        Renderer.DrawExactly(box);
        GraphicsDevice.SetRenderTarget(null);
        var raster = new Raster(box.Width, box.Height);
        target.GetData(raster.Pixels);
        return raster;
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (!isPlaying)
            return;
        if (isFullScreenAsked && arranger?.SwitchFullScreen() == true)
            isFullScreenAsked = false;
        // Drawn for a size the window does not have, the picture would land askew.
        if (arranger?.FollowWindow() == false)
            SuppressDraw();
        float deltaTime = pacer.WaitForNextFrame();
        // A quit from outside the game is the quit question's Yes, answered in this frame.
        if (isQuitAsked)
            Engine.Quit();
        probe?.LogicBegins();
        Engine.RunFrame(probe is null ? deltaTime : 1f / Engine.TargetFrameRate);
        probe?.LogicEnded();
        afterFrame?.Invoke();
        if (Engine.IsQuitRequested)
            Exit();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        if (!isPlaying)
            return;
        probe?.DrawingBegins();
        int lettersLeftOut = Renderer.Draw(Letterbox);
        probe?.DrawingEnded(lettersLeftOut);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!isPlaying)
            return;
        probe?.Presented(GraphicsDevice);
        FirstFrameShown?.Invoke();
        FirstFrameShown = null;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            renderer?.Dispose();
        base.Dispose(disposing);
    }

    private static bool HasDisplay()
    {
        // With neither variable set, the native probes would only add their own complaints to ours.
        if (OperatingSystem.IsLinux() && !IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY"))
            return false;
        return Sdl.Initialise(Sdl.Video) == 0 && Sdl.VideoDriver is not ("offscreen" or "dummy");

        static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
    }

    internal static List<Xna.Rectangle> Screens() =>
    [
        .. Enumerable.Range(0, Math.Max(0, Sdl.GetScreenCount()))
            .Select(index => Sdl.GetUsableBounds(index, out var screen) == 0 ? screen : Xna.Rectangle.Empty)
            .Where(screen => !screen.IsEmpty),
    ];

    private static Xna.Point SizeOf(int height) => new(Maths.RoundToInt(height * Platform.Viewport.Width / Platform.Viewport.Height), height);

    private static int HeightThatFits(Xna.Rectangle screen)
    {
        // A multiple of the world's height leaves no sliver of letterbox.
        const int Step = (int)Platform.Viewport.Height;
        int height = (int)(Letterbox.Fit(screen.Width, screen.Height).Height * ShareOfScreenHeight);
        return Math.Max(SmallestHeight, height / Step * Step);
    }
}
