namespace Zorbit.Desktop;

/// <summary>Prepares art and code on workers. What the first frame does not need waits until it is shown.</summary>
internal static class WarmUp
{
    public static void ForFirstFrame() => Start(ArtWarmUp.BeforeFirstFrame, CodeWarmUp.BeforeFirstFrame);

    public static void ForTheRest() => Start(ArtWarmUp.AfterFirstFrame, CodeWarmUp.AfterFirstFrame);

    private static void Start(params Action[] jobs)
    {
        foreach (Action job in jobs)
            new Thread(() => Log.Guard(job)) { Name = "Warm-up", IsBackground = true }.Start();
    }
}
