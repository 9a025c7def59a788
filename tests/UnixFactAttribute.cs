namespace Zorbit.Tests;

/// <summary>A test of how Linux and macOS find and run programs, which Windows does otherwise.</summary>
public sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "Windows finds programs otherwise.";
    }
}
