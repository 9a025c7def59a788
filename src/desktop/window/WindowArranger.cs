using Microsoft.Xna.Framework;

namespace Zorbit.Desktop;

/// <summary>
/// Puts the window where it stood and follows it there, and switches it to and from full screen. Each request is carried out
/// by the window manager in its own time, or by nobody where there is none, so each is watched until the window has settled.
/// </summary>
internal sealed class WindowArranger
{
    /// <summary>Long enough for a window manager to frame a new window, or to carry out a switch to or from full screen.</summary>
    private const int FramesToSettle = 30;

    private readonly Microsoft.Xna.Framework.GameWindow window;
    private PlacementKeeper? keeper;
    private WindowPlacement? toFit;
    private WindowPlacement? toMaximise;
    private int framesSettling;
    private bool isFillingScreenAsked;
    private bool fillsScreenByHand;

    /// <summary>
    /// A new window has no frame yet, and its manager may put it a frame's width from where it was asked to. So it goes where
    /// it stood, and once the frame is known it is fitted again, frame included, and maximised or made to fill the screen.
    /// Without a placement the window stays as it opened, and none is kept.
    /// </summary>
    public WindowArranger(Microsoft.Xna.Framework.GameWindow window, WindowPlacement? placement)
    {
        this.window = window;
        if (placement is null)
            return;
        Sdl.SetPosition(Handle, placement.Bounds.X, placement.Bounds.Y);
        (toFit, framesSettling) = (placement, FramesToSettle);
    }

    public WindowPlacement? Placement => keeper?.Placement ?? toFit;

    private nint Handle => window.Handle;

    private WindowShape Shape => Sdl.GetWindowFlags(Handle) switch
    {
        var flags when fillsScreenByHand || (flags & Sdl.FullScreenDesktop) == Sdl.FullScreenDesktop => WindowShape.FullScreen,
        var flags when (flags & Sdl.Maximised) != 0 => WindowShape.Maximised,
        _ => WindowShape.Normal,
    };

    private Rectangle ScreenOfWindow =>
        Sdl.GetScreenBounds(Math.Max(0, Sdl.GetScreenOf(Handle)), out var screen) == 0 ? screen : window.ClientBounds;

    /// <summary>
    /// Called each frame. Says whether the window has the size the window library reports, for which the frame is drawn.
    /// </summary>
    public bool FollowWindow()
    {
        if (framesSettling == 0)
        {
            keeper?.Follow(window.ClientBounds, Shape);
            return true;
        }
        framesSettling--;
        var size = XWindow.SizeOf(Handle, window.ClientBounds.Size);
        if (toFit is { } placement && (framesSettling == 0 || Sdl.FrameOf(Handle) != default))
            Fit(placement);
        else if (toMaximise is { } restored && (framesSettling == 0 || window.ClientBounds.Location == restored.Bounds.Location))
            Maximise();
        else if (isFillingScreenAsked && size == ScreenOfWindow.Size)
            (isFillingScreenAsked, framesSettling) = (false, 0);
        else if (isFillingScreenAsked && framesSettling == 0)
            FillScreenByHand();
        return size == window.ClientBounds.Size;
    }

    /// <summary>
    /// Out of full screen, the window goes back to where it stood, maximised again if it was. Says whether the switch was
    /// begun: none is while the last one settles.
    /// </summary>
    public bool SwitchFullScreen()
    {
        if (framesSettling > 0)
            return false;
        framesSettling = FramesToSettle;
        if (Shape != WindowShape.FullScreen)
        {
            Sdl.SetFullScreen(Handle, Sdl.FullScreenDesktop);
            isFillingScreenAsked = true;
        }
        else if (fillsScreenByHand)
        {
            // Where there is no window manager, there is no frame to wait for.
            Sdl.SetBordered(Handle, true);
            fillsScreenByHand = false;
            if (keeper is not null)
                ReturnTo(keeper.Placement with { IsFullScreen = false });
        }
        else
        {
            Sdl.SetFullScreen(Handle, 0);
            toFit = keeper is null ? null : keeper.Placement with { IsFullScreen = false };
        }
        return true;
    }

    private void Fit(WindowPlacement placement)
    {
        toFit = null;
        var fitted = placement.OntoScreens(GameWindow.Screens(), GameWindow.SmallestSize, Sdl.FrameOf(Handle));
        keeper ??= new PlacementKeeper(fitted);
        if (!fitted.IsFullScreen)
        {
            ReturnTo(fitted);
            return;
        }
        ReturnTo(fitted with { IsMaximised = false });
        framesSettling = 0;
        SwitchFullScreen();
    }

    /// <summary>The window manager is left a moment to carry it out, in which the place kept stays as it was.</summary>
    private void ReturnTo(WindowPlacement placement)
    {
        framesSettling = FramesToSettle;
        Sdl.SetSize(Handle, placement.Bounds.Width, placement.Bounds.Height);
        Sdl.SetPosition(Handle, placement.Bounds.X, placement.Bounds.Y);
        toMaximise = placement.IsMaximised ? placement : null;
    }

    /// <summary>Maximised before it stands in its place, the window would return to the wrong one when it is restored.</summary>
    private void Maximise()
    {
        toMaximise = null;
        Sdl.Maximise(Handle);
    }

    /// <summary>With no window manager to carry out the switch, the window covers the screen itself, without a frame.</summary>
    private void FillScreenByHand()
    {
        var screen = ScreenOfWindow;
        isFillingScreenAsked = false;
        Sdl.SetFullScreen(Handle, 0);
        Sdl.SetBordered(Handle, false);
        Sdl.SetSize(Handle, screen.Width, screen.Height);
        Sdl.SetPosition(Handle, screen.X, screen.Y);
        (fillsScreenByHand, framesSettling) = (true, FramesToSettle);
    }
}
