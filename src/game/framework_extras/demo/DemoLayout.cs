/*
 * Registers the cube template and a scene made of a backdrop and a start button; Register has to
 * run before either can be used by name.
 */
using static Ui;

namespace Orvel.Demo;

/// <summary>The demo's scene and cube; whoever shows the demo registers them, since the game never does.</summary>
public static class DemoLayout
{
    public const string SceneName = "DemoScene";
    public const string CubeTemplate = "DemoPrefabs/DemoCube";

    private const float BackdropDepth = 1;
    private const float ButtonMarginPixels = 10;

    private static readonly Vector2 ButtonPixels = new(150, 100);

    public static void Register()
    {
        Templates.Register(CubeTemplate, () => Image("demo_cube"));
        Scenes.Register(
            SceneName, () => [Group(Backdrop("backdrop_battle0").AtDepth(BackdropDepth), StartButton()).Having(new SceneUI())]);
    }

    private static ButtonView StartButton()
    {
        Vector2 size = ButtonPixels / Viewport.PixelsPerUnit;
        // The button's centre lies 10 + 150 / 2 = 85 pixels from the left and 10 + 100 / 2 = 60
        // from the top; y is then flipped, so a viewport height of 600 gives 540.
        Vector2 fromTopLeft = new Vector2(ButtonMarginPixels) + ButtonPixels / 2;
        return Button("Start system", Tone.Blue, size.X, size.Y)
            .At(Viewport.ToWorld(fromTopLeft with { Y = Viewport.PixelHeight - fromTopLeft.Y }));
    }
}
