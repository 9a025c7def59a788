namespace Orvel.Assets;

/// <summary>What the profiler knows about the fetches of one file.</summary>
public sealed class AssetProfilerFetchData(string name)
{
    public string AssetName { get; } = name;

    public int FetchCount { get; set; }

    /// <summary>The real time at which the last fetch started; 0 once it has been received.</summary>
    public float FetchTime { get; set; }
}
