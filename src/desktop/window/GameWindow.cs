using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Zorbit.Desktop;

/// <summary>The native window: it feeds the engine input, runs a frame, and draws it letterboxed.</summary>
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

    private GameWindow(int height, IFrameProbe? probe)
    {
        this.probe = probe;
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Maths.RoundToInt(height * Platform.Viewport.Width / Platform.Viewport.Height),
            PreferredBackBufferHeight = height,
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

    private Renderer Renderer => renderer ??= new Renderer(GraphicsDevice);

    private Letterbox Letterbox => Letterbox.Fit(Window.ClientBounds.Width, Window.ClientBounds.Height);

    /// <summary>Opens a window of the given height, or else one that fits the screen.</summary>
    public static GameWindow Open(int? height = null, IFrameProbe? probe = null)
    {
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        if (!HasDisplay())
            throw new LaunchException("There is no display to open a window on.");
        try
        {
            var window = new GameWindow(height ?? HeightThatFitsScreen(), probe);
            window.RunOneFrame();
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
        using var input = new WindowInput(() => Letterbox);
        int smallestWidth = SmallestHeight * Platform.Viewport.PixelWidth / Platform.Viewport.PixelHeight;
        Sdl.SetMinimumSize(Window.Handle, smallestWidth, SmallestHeight);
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
        float deltaTime = pacer.WaitForNextFrame();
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
        Renderer.Draw(Letterbox);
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

    private static int HeightThatFitsScreen()
    {
        if (Sdl.GetUsableBounds(0, out var screen) != 0)
            return Platform.Viewport.PixelHeight;
        // A multiple of the world's height leaves no sliver of letterbox.
        const int Step = (int)Platform.Viewport.Height;
        int height = (int)(Letterbox.Fit(screen.Width, screen.Height).Height * ShareOfScreenHeight);
        return Math.Max(SmallestHeight, height / Step * Step);
    }
}
