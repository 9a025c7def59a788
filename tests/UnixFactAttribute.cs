namespace Zorbit.Tests;

/// <summary>A test of something that only the Unix-like systems have, such as pipes with names and symbolic links.</summary>
public sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "Unix-like systems only";
    }
}
