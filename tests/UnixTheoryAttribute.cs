namespace Zorbit.Tests;

/// <summary>A table of tests of what only the Unix-like systems have, as <see cref="UnixFactAttribute"/> is a single one.</summary>
public sealed class UnixTheoryAttribute : TheoryAttribute
{
    public UnixTheoryAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "Unix-like systems only";
    }
}
