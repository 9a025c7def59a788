using System.Net;

namespace Orvel.Externals.BI;

/// <summary>One analytics request: a base address that already opens its query, and the parameters that follow.</summary>
public sealed class BILog(string url)
{
    public const string ElapsedTimeKey = "elapsed_time_ms";
    public const string AdvertisingIdKey = "advertising_id";

    private readonly OrderedDictionary<string, string> paramDict = [];

    public string Url { get; } = url;

    public void AddParam(string key, string? value) => paramDict[key] = WebUtility.UrlEncode(value) ?? "";

    public void Reset() => paramDict.Clear();

    public string ToURL() => Url + string.Concat(paramDict.Select(parameter => $"&{parameter.Key}={parameter.Value}"));
}
