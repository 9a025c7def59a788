/*
 * Checks web requests and the download cache against a LoopbackServer on this machine, so no
 * outside network is needed. WebFetch.Get returns at once and the request works in the background;
 * Finished waits until it is done, after which the text, bytes and error can be read.
 */
namespace Zorbit.Tests;

public sealed class WebFetchTests : IDisposable
{
    /// <summary>
    /// The two letters outside ASCII take two bytes each, so a wrong decoding or a length counted
    /// in characters would show.
    /// </summary>
    private readonly LoopbackServer server = new("OK|grüß");

    public void Dispose() => server.Dispose();

    [Fact]
    public void ARequestReturnsTheBodyOrTheReasonForItsFailure()
    {
        var answered = Finished(WebFetch.Get(server.Url + "/pc/1"));
        Assert.Equal(("OK|grüß", null), (answered.Text, answered.Error));
        Assert.StartsWith("GET /pc/1 ", Assert.Single(server.Requests));

        server.Status = 404;
        // Four kinds of failure: a refusing status, a local file, a text that is no address, and a
        // scheme other than the web's. Each must end in an error with no bytes instead of an
        // exception.
        foreach (string url in new[] { server.Url, "file:///no/such/file", "not an address", "ftp://localhost/a" })
        {
            var failed = Finished(WebFetch.Get(url));
            Assert.NotEmpty(failed.Error!);
            Assert.Empty(failed.Bytes);
        }
    }

    [Fact]
    public void ASilentServerBlocksNobodyAndTheRequestEndsByDisposalOrTimeOut()
    {
        server.IsSilent = true;
        var waiting = WebFetch.Get(server.Url);
        Assert.Equal((false, null), (waiting.IsDone, waiting.Error));
        waiting.Dispose();
        // A second disposal must change nothing and throw nothing.
        waiting.Dispose();
        Assert.Equal((true, "The request was cancelled."), (waiting.IsDone, waiting.Error));

        Assert.Equal("The request timed out.", Finished(WebFetch.Get(server.Url, TimeSpan.FromMilliseconds(30))).Error);
    }

    [Fact]
    public void TheCacheAnswersForTheSameAddressAndVersionUntilItIsCleared()
    {
        // Starts from an empty cache, as an entry left from before could answer in the server's
        // place.
        DownloadCache.Clear();
        string Fetch(int version, string served)
        {
            server.Body = served;
            return Finished(WebFetch.GetCached(server.Url, version)).Text;
        }

        // The second fetch has the address and version of the first, so it gets the kept "a"
        // though the server now says "b". Version 2 is not kept yet and reaches the server.
        Assert.Equal(["a", "a", "c"], [Fetch(1, "a"), Fetch(1, "b"), Fetch(2, "c")]);
        DownloadCache.Clear();
        Assert.Equal("d", Fetch(2, "d"));
    }

    private static WebFetch Finished(WebFetch request)
    {
        BackgroundWork.WaitUntil(() => request.IsDone);
        return request;
    }
}
