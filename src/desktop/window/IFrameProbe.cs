using Microsoft.Xna.Framework.Graphics;

namespace Zorbit.Desktop;

/// <summary>Watches the window's frames. A probed game takes even steps and ignores the display's refresh.</summary>
public interface IFrameProbe
{
    void LogicBegins() { }

    void LogicEnded() { }

    void DrawingBegins() { }

    /// <summary>The frame is drawn, without the letters that were not ready.</summary>
    void DrawingEnded(int lettersLeftOut) { }

    /// <summary>The frame has been handed to the display, though the device may still be working on it.</summary>
    void Presented(GraphicsDevice device);
}
