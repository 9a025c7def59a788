namespace Zorbit.Tests;

/// <summary>The one place where a test waits in real time: for a request that another thread is serving.</summary>
public static class BackgroundWork
{
    /// <summary>Only ends a test that hangs, so it is far longer than the busiest machine needs.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static void WaitUntil(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, Patience), "The work in the background never finished.");
}
