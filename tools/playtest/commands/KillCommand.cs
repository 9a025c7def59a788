namespace Zorbit.Playtest;

/// <summary>Proves that a crash while saving, or a quit, costs neither the save nor half a purchase nor a reward.</summary>
public sealed class KillCommand : IPlaytestCommand
{
    private const int DefaultTimes = 100;

    public string Name => "kill";

    public string Usage => "[--times N] [--seed N] [--victim DIR]";

    public string Summary =>
        "Kills the real program while it saves a purchase, or with rewards or a lesson still to hand over, again and again, "
        + "and checks what it then starts with; every start keeps the books of the saved goods. "
        + "--victim is how it runs the program that it kills.";

    public int Run(Arguments arguments)
    {
        int seed = arguments.Value<int>("--seed") ?? 1;
        if (arguments.Text("--victim") is { } folder)
        {
            Shopper.Play(folder, seed);
            return 1;
        }

        using var trial = new KillTrial(new Random(seed));
        return trial.Run(arguments.Value<int>("--times") ?? DefaultTimes) == 0 ? 0 : 1;
    }
}
