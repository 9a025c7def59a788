using Zorbit.Playtest;

/// <summary>
/// The runtime calls this before a program's own entry point when the program is started with this assembly as its startup
/// hook. Started by <see cref="PublishedProgram"/>, it runs a playtest command instead, and ends the process with it.
/// </summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        if (PublishedProgram.TakeCommand() is { } words)
            Environment.Exit(Tool.Run(words));
    }
}
