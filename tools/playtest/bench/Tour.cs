using System.Diagnostics;

namespace Zorbit.Playtest;

/// <summary>
/// Hurries games through the open window, showing only a frame now and then, but every frame of a popup's first opening.
/// </summary>
public sealed class Tour(IDriverHost window, FrameRecorder recorder) : IDriverHost
{
    private const int FramesPerGlimpse = 90;
    private const int FramesOfAnOpening = 30;

    private readonly Stopwatch sinceLastFrame = new();
    private readonly List<Layered<PopupBase>> popups = [];
    private Type? opening;
    private int openingFramesLeft;
    private double undrawnLogic;
    private int scenesShown;

    /// <summary>The longest frame of each popup's first opening.</summary>
    public Dictionary<Type, FrameCost> FirstOpenings { get; } = [];

    public GameDriver NewGame() => new(new DriverOptions { Host = this });

    public void VisitEveryScreen()
    {
        foreach (var shot in Shot.All)
        {
            var game = NewGame();
            shot.Stage(game);
            game.Frame(Math.Max(openingFramesLeft, 1));
            Show(deltaTime: 0);
        }
    }

    public void Launch(EngineHost engine) => ZorbitGame.Start(engine);

    public void Send(InputEvent inputEvent) => window.Send(inputEvent);

    public void RunFrame(float deltaTime)
    {
        // A shot may open a popup itself, or have it opened in a frame that is not drawn. That time goes to the next frame.
        NoticeOpening();
        if (openingFramesLeft > 0)
            ShowOpening(deltaTime);
        else if (Clock.FrameCount % FramesPerGlimpse == 0 || scenesShown != Scenes.LoadCount)
            Show(deltaTime);
        else
            Hurry(deltaTime);
        NoticeOpening();
        sinceLastFrame.Restart();
    }

    private void Hurry(float deltaTime)
    {
        sinceLastFrame.Restart();
        Engine.RunFrame(deltaTime);
    }

    private void Show(float deltaTime)
    {
        scenesShown = Scenes.LoadCount;
        window.RunFrame(deltaTime);
        sinceLastFrame.Reset();
    }

    private void ShowOpening(float deltaTime)
    {
        Show(deltaTime);
        var frame = recorder.Latest with { Logic = recorder.Latest.Logic + undrawnLogic };
        if (!frame.LoadedScene && frame.Total > FirstOpenings[opening!].Total)
            FirstOpenings[opening!] = frame;
        undrawnLogic = 0;
        openingFramesLeft--;
    }

    private void NoticeOpening()
    {
        double spent = sinceLastFrame.Elapsed.TotalMilliseconds;
        SceneLayers.Collect(popups);
        foreach (var popup in popups)
        {
            if (FirstOpenings.TryAdd(popup.Component.GetType(), default))
                (opening, openingFramesLeft, undrawnLogic) = (popup.Component.GetType(), FramesOfAnOpening, spent);
        }
    }
}
