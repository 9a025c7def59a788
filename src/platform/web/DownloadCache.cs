using System.Collections.Concurrent;

namespace Zorbit.Platform;

/// <summary>Keeps the version of each address that was downloaded last, for as long as the program runs.</summary>
public static class DownloadCache
{
    private static readonly ConcurrentDictionary<string, (int Version, byte[] Body)> Downloads = new();

    public static void Clear() => Downloads.Clear();

    internal static byte[]? Find(string url, int version) =>
        Downloads.TryGetValue(url, out var kept) && kept.Version == version ? kept.Body : null;

    internal static byte[] Keep(string url, int version, byte[] body)
    {
        Downloads[url] = (version, body);
        return body;
    }
}
