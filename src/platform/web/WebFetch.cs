using System.Net;
using Zorbit.Platform.Assets;

namespace Zorbit.Platform;

/// <summary>A background GET request of an http, https or file address; poll <see cref="IsDone"/> each frame.</summary>
public sealed class WebFetch : IDisposable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);

    private static readonly HttpClient Http = new() { Timeout = Timeout.InfiniteTimeSpan };
    private static readonly Outcome Pending = new([], null);
    private static readonly Outcome Cancelled = new([], "The request was cancelled.");
    private static readonly Outcome TimedOut = new([], "The request timed out.");

    private readonly CancellationTokenSource cancellation;
    private readonly Task<Outcome> transfer;
    private bool disposed;

    private sealed record Outcome(byte[] Body, string? Error);

    private WebFetch(string url, int? cacheVersion, TimeSpan? timeout)
    {
        Url = url;
        cancellation = new CancellationTokenSource(timeout ?? DefaultTimeout);
        CancellationToken token = cancellation.Token;
        transfer = Task.Run(() => Transfer(url, cacheVersion, token));
    }

    public string Url { get; }

    /// <summary>True once the request has succeeded, failed, timed out or been disposed.</summary>
    public bool IsDone => disposed || transfer.IsCompleted;

    /// <summary>Why the request failed; null while it runs and after a success. A request never throws.</summary>
    public string? Error => Current.Error;

    /// <summary>The body of the answer; empty unless the request has succeeded.</summary>
    public byte[] Bytes => Current.Body;

    public string Text => AssetFile.TextOf(Bytes);

    private Outcome Current => disposed ? Cancelled : transfer.IsCompleted ? transfer.Result : Pending;

    public static WebFetch Get(string url, TimeSpan? timeout = null) => new(url, null, timeout);

    /// <summary>Downloads the address unless the <see cref="DownloadCache"/> holds this version of it.</summary>
    public static WebFetch GetCached(string url, int version, TimeSpan? timeout = null) => new(url, version, timeout);

    /// <summary>Blocks for the body of a one-off HTTP/1.0 request; null when the server is out of reach or refuses.</summary>
    public static Stream? OpenBlocking(string url)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, url) { Version = HttpVersion.Version10 };
        request.Headers.ConnectionClose = true;
        using var deadline = new CancellationTokenSource(DefaultTimeout);
        using HttpResponseMessage? response = TrySend(request, deadline.Token);
        if (response is not { IsSuccessStatusCode: true })
            return null;
        return new MemoryStream(response.Content.ReadAsByteArrayAsync(deadline.Token).GetAwaiter().GetResult());
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        cancellation.Cancel();
        cancellation.Dispose();
    }

    private static HttpResponseMessage? TrySend(HttpRequestMessage request, CancellationToken token)
    {
        try
        {
            return Http.Send(request, HttpCompletionOption.ResponseHeadersRead, token);
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            return null;
        }
    }

    private static async Task<Outcome> Transfer(string url, int? cacheVersion, CancellationToken token)
    {
        try
        {
            return new Outcome(await Read(url, cacheVersion, token), null);
        }
        catch (OperationCanceledException)
        {
            return TimedOut;
        }
        catch (Exception failure)
        {
            return new Outcome([], failure.Message);
        }
    }

    private static async Task<byte[]> Read(string url, int? cacheVersion, CancellationToken token)
    {
        var address = new Uri(url);
        if (address.IsFile)
            return await File.ReadAllBytesAsync(address.LocalPath, token);
        if (cacheVersion is not int version)
            return await Http.GetByteArrayAsync(address, token);
        return DownloadCache.Find(url, version) ?? DownloadCache.Keep(url, version, await Http.GetByteArrayAsync(address, token));
    }
}
