using System.Net;
using Zorbit.Platform.Assets;

namespace Zorbit.Platform;

/// <summary>
/// A background GET request of an http, https or file address; poll <see cref="IsDone"/> each frame. An outside service is
/// asked through <see cref="Ask"/>, which holds it to a web address, a short answer and its own host.
/// </summary>
public sealed class WebFetch : IDisposable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);

    /// <summary>A service that answers with a redirect is asked at most this often in all.</summary>
    private const int MostServiceHops = 4;

    private const int ReadChunk = 16 * 1024;

    private static readonly HttpClient Http = new() { Timeout = Timeout.InfiniteTimeSpan };

    // Redirects are followed by hand, for a service may only send the request on within its own host.
    private static readonly HttpClient ServiceHttp =
        new(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = Timeout.InfiniteTimeSpan };

    private static readonly Outcome Pending = new([], null);
    private static readonly Outcome Cancelled = new([], "The request was cancelled.");
    private static readonly Outcome TimedOut = new([], "The request timed out.");

    private readonly CancellationTokenSource cancellation;
    private readonly Task<Outcome> transfer;
    private bool disposed;

    private sealed record Outcome(byte[] Body, string? Error);

    private WebFetch(string url, TimeSpan? timeout, Func<CancellationToken, Task<byte[]>> read)
    {
        Url = url;
        cancellation = new CancellationTokenSource(timeout ?? DefaultTimeout);
        CancellationToken token = cancellation.Token;
        transfer = Task.Run(() => Transfer(() => read(token)));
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

    public static WebFetch Get(string url, TimeSpan? timeout = null) => new(url, timeout, token => Read(url, null, token));

    /// <summary>Downloads the address unless the <see cref="DownloadCache"/> holds this version of it.</summary>
    public static WebFetch GetCached(string url, int version, TimeSpan? timeout = null) =>
        new(url, timeout, token => Read(url, version, token));

    /// <summary>
    /// Asks an outside service at an http or https address. An answer longer than <paramref name="longestAnswer"/> bytes
    /// fails, and so does a redirect to another host: the request goes nowhere but where it was sent.
    /// </summary>
    public static WebFetch Ask(string url, int longestAnswer, TimeSpan? timeout = null) =>
        new(url, timeout, token => AskService(url, longestAnswer, token));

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

    private static async Task<Outcome> Transfer(Func<Task<byte[]>> read)
    {
        try
        {
            return new Outcome(await read(), null);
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

    private static async Task<byte[]> AskService(string url, int longestAnswer, CancellationToken token)
    {
        var address = new Uri(url);
        if (!IsWebAddress(address))
            throw new InvalidOperationException($"Only an http or https address is a service, not {address.Scheme}.");

        for (int hop = 1; ; hop++)
        {
            using HttpResponseMessage response = await ServiceHttp.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, token);
            if (response.Headers.Location is not Uri next || (int)response.StatusCode is < 300 or >= 400)
                return await ReadAnswer(response.EnsureSuccessStatusCode().Content, longestAnswer, token);

            next = new Uri(address, next);
            if (!IsWithinHost(address, next))
                throw new InvalidOperationException($"The service sent the request on to another host, {next.Authority}.");
            if (hop == MostServiceHops)
                throw new InvalidOperationException($"The service sent the request on more than {MostServiceHops - 1} times.");
            address = next;
        }
    }

    private static bool IsWebAddress(Uri address) => address.IsAbsoluteUri && address.Scheme is "https" or "http";

    /// <summary>The same host and port, or the same host on the standard port of https; never down from https to http.</summary>
    private static bool IsWithinHost(Uri from, Uri to) =>
        IsWebAddress(to)
        && string.Equals(from.Host, to.Host, StringComparison.OrdinalIgnoreCase)
        && (to.Scheme == "https" || from.Scheme == "http")
        && (to.Port == from.Port || to is { Scheme: "https", IsDefaultPort: true });

    /// <summary>Reads no further than one byte past the limit, whatever length the answer claims.</summary>
    private static async Task<byte[]> ReadAnswer(HttpContent content, int longestAnswer, CancellationToken token)
    {
        if (content.Headers.ContentLength > longestAnswer)
            throw new InvalidOperationException($"The answer is longer than {longestAnswer} bytes.");

        await using Stream body = await content.ReadAsStreamAsync(token);
        var answer = new MemoryStream();
        byte[] buffer = new byte[Math.Min(longestAnswer + 1, ReadChunk)];
        while (await body.ReadAsync(buffer, token) is > 0 and int read)
        {
            answer.Write(buffer, 0, read);
            if (answer.Length > longestAnswer)
                throw new InvalidOperationException($"The answer is longer than {longestAnswer} bytes.");
        }
        return answer.ToArray();
    }
}
