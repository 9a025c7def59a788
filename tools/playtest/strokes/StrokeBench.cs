using System.Diagnostics;

namespace Zorbit.Playtest;

/// <summary>A scene with nothing but the game's stroke input, which tells what each stroke was taken for.</summary>
public sealed class StrokeBench : GestureReceiver
{
    private readonly GameDriver game;
    private InputGestureType? heard;

    public StrokeBench(GameDriver game, RecognitionPath path)
    {
        this.game = game;
        if (!Service.IsSet<GameEventCenter>())
            new GameEventCenter().Initialization();
        StrokeInputLayout.Build(this, path).EnterScene();
        game.Frame();
    }

    /// <summary>How long the frame of the last release took, recognition included.</summary>
    public TimeSpan LastDuration { get; private set; }

    /// <summary>Draws a stroke given in pixels, a point a frame. Null when it is not recognised.</summary>
    public InputGestureType? Recognise(IReadOnlyList<Vector2> pixels)
    {
        Trace(pixels);
        return Lift(pixels[^1]);
    }

    /// <summary>Draws a stroke and keeps the pointer down.</summary>
    public void Trace(IReadOnlyList<Vector2> pixels)
    {
        Send(new InputEvent.Button(pixels[0], IsDown: true));
        foreach (var pixel in pixels.Skip(1))
            Send(new InputEvent.Move(pixel));
    }

    public InputGestureType? Lift(Vector2 pixel)
    {
        heard = null;
        long before = Stopwatch.GetTimestamp();
        Send(new InputEvent.Button(pixel, IsDown: false));
        LastDuration = Stopwatch.GetElapsedTime(before);
        return heard;
    }

    public override void OnCustomGesture(PointCloudGesture gesture) => heard = (InputGestureType)gesture.GestureId;

    /// <summary>A flawless horizontal line is reported as a kind of its own, which stands for that one symbol.</summary>
    public override void OnRecognize(InputGestureType gesture) =>
        heard = gesture == InputGestureType.horizontalOnly ? InputGestureType.horizonLine : gesture;

    private void Send(InputEvent inputEvent)
    {
        Input.Send(inputEvent);
        game.Frame();
    }
}
