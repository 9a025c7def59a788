using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Zorbit.Desktop;

namespace Zorbit.Playtest;

/// <summary>Times the window's frames. What a script does between a frame's logic and its drawing does not count.</summary>
public sealed class FrameRecorder : IFrameProbe
{
    private readonly List<FrameCost> frames = [];
    private readonly List<double> bareFrames = [];
    private int bareFramesWanted;
    private int scenesLoaded;
    private long startedAt;
    private long allocatedAtStart;
    private (double Milliseconds, long Bytes) logic;

    public FrameCost Latest => frames[^1];

    /// <summary>Of all the frames shown, those that drew a word with a letter missing.</summary>
    public int FramesLackingLetters { get; private set; }

    /// <summary>The frames that are shown while a script plays.</summary>
    public List<FrameCost> Record(Action play)
    {
        // The frame that the script is in the middle of belongs to what came before.
        int first = frames.Count + 1;
        play();
        return frames[first..];
    }

    /// <summary>Holds the game still, runs the bare loop in its window, and returns each frame's milliseconds.</summary>
    public List<double> RecordBareLoop(GameDriver game, int frameCount)
    {
        bareFrames.Clear();
        bareFramesWanted = frameCount;
        game.Frame(2);
        return [.. bareFrames];
    }

    public void LogicBegins() => Start();

    public void LogicEnded() => logic = (Elapsed, Allocated);

    public void DrawingBegins() => Start();

    public void DrawingEnded(int lettersLeftOut) => FramesLackingLetters += lettersLeftOut > 0 ? 1 : 0;

    public void Presented(GraphicsDevice device)
    {
        long allocated = Allocated;
        AwaitPixels(device);
        frames.Add(new FrameCost(logic.Milliseconds, Elapsed, logic.Bytes + allocated, scenesLoaded != Scenes.LoadCount));
        scenesLoaded = Scenes.LoadCount;
        if (bareFramesWanted > 0)
            RunBareLoop(device);
    }

    private double Elapsed => Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;

    private long Allocated => GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;

    /// <summary>Drawing calls only queue work. Reading a pixel back returns once the device has done all of it.</summary>
    public static void AwaitPixels(GraphicsDevice device) =>
        device.GetBackBufferData(new Microsoft.Xna.Framework.Rectangle(0, 0, 1, 1), new uint[1], 0, 1);

    private void Start() => (startedAt, allocatedAtStart) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    private void RunBareLoop(GraphicsDevice device)
    {
        using var loop = new BareLoop(device);
        var pacer = new FramePacer();
        for (; bareFramesWanted > 0; bareFramesWanted--)
        {
            pacer.WaitForNextFrame();
            Start();
            loop.ShowFrame();
            AwaitPixels(device);
            bareFrames.Add(Elapsed);
        }
    }
}
