namespace Zorbit.Desktop;

/// <summary>What the window manager has made of the window: a window of its own size, one that fills the work area, or the screen.</summary>
public enum WindowShape
{
    Normal,
    Maximised,
    FullScreen,
}
