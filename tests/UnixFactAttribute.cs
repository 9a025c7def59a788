namespace Zorbit.Tests;

/// <summary>A test of something that only the Unix-like systems have: pipes with names, symbolic links, and how programs are found.</summary>
public sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "Unix-like systems only";
    }
}
