/*
 * Builds a tab-separated log of fetches in memory while recording is on. StartRecording sets the
 * zero point for the time in each line; RecordFetchEvent then notes a start, a receipt or server
 * traffic, and a receipt finds its start again by file name. Switching Enabled off writes the
 * lines out and clears everything for another run.
 */
using System.Text;
using Orvel.Utils.Diagnostics;
using static System.FormattableString;

namespace Orvel.Assets;

/// <summary>Records the size and duration of fetches and writes them to the debug log when it is switched off.</summary>
public class AssetProfiler
{
    public const string ProfileFileName = "asset_profile.txt";
    public const string SummaryFileName = "asset_summary.txt";

    private const int BytesPerKilobyte = 1024;
    private const float BytesPerMegabyte = 1024 * 1024;

    private readonly Dictionary<string, AssetProfilerFetchData> assets = [];
    private readonly StringBuilder info = new();
    private float totalMBDownloaded;
    private float totalMBPulledFromCache;
    private float totalMBServerTraffic;
    private float enableTime;
    private bool enabled;

    /// <summary>Can only be switched off: it takes a tool's subclass to call <see cref="StartRecording"/>.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (value)
                FrameworkLog.Error("Cannot use AssetProfiler in Release build");
            else if (enabled)
                StopRecording();
        }
    }

    private static float Now => EngineUtils.GetRealTimeSinceStartUp();

    public void RecordFetchEvent(string name, int bytes, bool serverTraffic, bool received)
    {
        if (!enabled)
            return;
        // Without a slash LastIndexOf gives -1, so the whole name is kept.
        string fileName = name[(name.LastIndexOf('/') + 1)..];
        if (serverTraffic)
            AppendLine(Tally("server", bytes, ref totalMBServerTraffic, name));
        else if (received)
            RecordReceipt(fileName, bytes);
        else
            RecordStart(fileName);
    }

    public void RecordEvent(string eventInfo)
    {
        if (enabled)
            AppendLine(eventInfo);
    }

    protected void StartRecording()
    {
        enabled = true;
        enableTime = Now;
    }

    private static string Tally(string source, int bytes, ref float totalMB, string name)
    {
        totalMB += bytes / BytesPerMegabyte;
        // Kilobytes are rounded up: 1 byte gives 1, 1025 bytes give 2. The megabytes are the
        // running total for this source, with this fetch included.
        return Invariant($"{source}\t{(bytes + BytesPerKilobyte - 1) / BytesPerKilobyte}\t{totalMB:F2}\t{name}");
    }

    private void RecordStart(string name)
    {
        assets.TryAdd(name, new AssetProfilerFetchData(name));
        assets[name].FetchCount++;
        // Only the latest start is kept, so the duration of a file fetched twice counts from the
        // second.
        assets[name].FetchTime = Now;
    }

    private void RecordReceipt(string name, int bytes)
    {
        if (!assets.TryGetValue(name, out AssetProfilerFetchData? fetch))
        {
            AppendLine("*UNKNOWN*\t\t\t" + name);
            return;
        }

        // A file started more than once in this recording is booked as coming from the cache, and
        // only a first fetch as a download.
        string tally = fetch.FetchCount > 1
            ? Tally("cache", bytes, ref totalMBPulledFromCache, name)
            : Tally("*FETCH*", bytes, ref totalMBDownloaded, name);
        AppendLine(Invariant($"{tally}\t{Now - fetch.FetchTime:F3}"));
        // Zero marks the fetch as received, so StopRecording does not list it as outstanding.
        fetch.FetchTime = 0;
    }

    private void StopRecording()
    {
        foreach (AssetProfilerFetchData fetch in assets.Values.Where(fetch => fetch.FetchTime > 0))
            AppendLine("*UNRCVD*\t\t\t" + fetch.AssetName);
        foreach (string line in info.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries))
            FrameworkLog.Debug(line);

        totalMBDownloaded = totalMBPulledFromCache = totalMBServerTraffic = 0;
        assets.Clear();
        info.Clear();
        enabled = false;
        FrameworkLog.Debug("AssetProfiler disabled");
    }

    private void AppendLine(string line) => info.Append(Invariant($"{Now - enableTime:F3}\t{line}\n"));
}
