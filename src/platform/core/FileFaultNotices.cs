namespace Zorbit.Platform;

/// <summary>Warns of a file that cannot be used once, rather than at every use, until it can be used again.</summary>
public sealed class FileFaultNotices
{
    private readonly HashSet<string> failing = [];
    private readonly Lock gate = new();

    public void Failed(string path, string message)
    {
        lock (gate)
        {
            if (failing.Add(path))
                Log.Warning(message);
        }
    }

    public void Worked(string path)
    {
        lock (gate)
        {
            if (failing.Remove(path))
                Log.Info($"{path} can be used again.");
        }
    }
}
