/*
 * Sends real termination signals to the test process itself and checks that QuitSignals turns each
 * into one call of its callback.
 */
using System.Diagnostics;
using Zorbit.Desktop;

namespace Zorbit.Tests;

public sealed class QuitSignalsTests : GameTest
{
    [UnixFact]
    public void EachSignalToEndTheProgramAsksItToQuitOnceAndLeavesItRunning()
    {
        foreach (string signal in new[] { "TERM", "INT", "HUP" })
        {
            using var asked = new SemaphoreSlim(0);
            // Without a working handler the signal would end the test run. The callback may come
            // on another thread, hence the semaphore.
            using (new QuitSignals(() => asked.Release()))
            {
                using var sender = Process.Start("kill", ["-s", signal, $"{Environment.ProcessId}"]);
                sender.WaitForExit();
                Assert.Equal(0, sender.ExitCode);

                Assert.True(asked.Wait(TimeSpan.FromSeconds(30)), $"{signal} was not passed on");
            }
            // The wait took one release, so anything left means a second call.
            Assert.Equal(0, asked.CurrentCount);
        }
    }
}
