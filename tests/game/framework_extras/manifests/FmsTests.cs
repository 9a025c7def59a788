/*
 * Tests the file service that turns paths into addresses and versions with the help of a manifest.
 * Init picks a loader by mode; the loader obtains the manifest and reports through Ready or
 * Failed, which write to one shared list. Most tests hand the document straight to the versioned
 * loader, while the server loader talks to a loopback server.
 */
using Orvel.Externals.FileManagement;

namespace Zorbit.Tests;

public sealed class FmsTests : FrameworkTest
{
    /// <summary>
    /// Holds one usable sixteen-digit hash, one of eight digits, one that is too short and one
    /// whose tail is not hexadecimal.
    /// </summary>
    private const string Document = """
        {"version":7,"hashes":{"ui/icons/gem.png":"0a1b2c3d4e5f6071","big":"ffffffff","short":"abc","odd":"../../zzzzzzzz"}}
        """;

    private readonly FMS fms;
    private readonly FmsOptions options = new() { CodeName = "game", Env = FmsEnvironment.Qa2, ManifestVersion = "7" };
    private readonly List<string> heard = [];

    public FmsTests() => fms = new FMS();

    [Fact]
    public void AVersionedAddressEmbedsTheHashWhoseTailIsTheVersion()
    {
        var loader = StartVersioned();
        Assert.Contains($"Setting manifestUrl to {FmsConstants.ContentRoot}manifest/game/qa2/7.json", DebugLines);
        // Asking before the manifest is ready gives an empty address and a warning, not an
        // exception.
        Assert.Equal("", fms.GetFileUrl("big"));
        Assert.Equal(["A file URL was requested for big, but the manifest is not ready."], Warnings);

        loader.PrepareManifest(Document);

        Assert.Equal(["ready"], heard);
        string url = fms.GetFileUrl("ui/icons/gem.png");
        // The hash goes in front of the bare file name, below a folder named after the full path.
        Assert.Equal(FmsConstants.ContentRoot + "game/qa2/ui/icons/gem.png/0a1b2c3d4e5f6071.gem.png", url);
        // The same string instance must come back, so the address is built once and then reused.
        Assert.Same(url, fms.GetFileUrl("ui/icons/gem.png"));
        // The last eight hex digits are read as a signed 32-bit number: 0a1b2c3d4e5f6071 gives
        // 0x4e5f6071, and ffffffff gives -1.
        Assert.Equal((0x4e5f6071, -1), (fms.GetFileVersion("ui/icons/gem.png"), fms.GetFileVersion("big")));
        Assert.Equal("7", fms.GetManifestVersion());
        Assert.DoesNotContain("../", fms.GetFileUrl("odd"));
    }

    [Theory]
    [InlineData(Document, "short")]
    [InlineData(Document, "odd")]
    [InlineData(Document, "absent")]
    [InlineData("{}", "big")]
    public void AFileWithoutAUsableHashIsVersionZeroWithAWarning(string document, string path)
    {
        StartVersioned().PrepareManifest(document);
        Assert.Equal(0, fms.GetFileVersion(path));
        Assert.Contains(path, Assert.Single(Warnings));
    }

    [Fact]
    public void TheFourthAttemptGivesUp()
    {
        var loader = StartVersioned();
        // The load begun by Init, these two calls and the retry make four attempts. Failure is not
        // heard by 0.375 seconds but is by 0.625.
        loader.AttemptManifestRequest();
        loader.AttemptManifestRequest();
        loader.RetryRequest();
        Run(0.375f);
        Assert.Empty(heard);
        Run(0.25f);
        Assert.Equal(["failed"], heard);
        Assert.Throws<InvalidOperationException>(loader.GetManifest);
    }

    [Fact]
    public void WithoutALoaderTheServiceFailsSoftly()
    {
        options.Mode = FmsMode.Server;
        fms.Init(options, Ready, Failed);
        Assert.Equal(["failed"], heard);
        Assert.Equal(("", 0, ""), (fms.GetFileUrl("a"), fms.GetFileVersion("a"), fms.GetManifestVersion()));
        // Init and the three getters make four calls and four warnings.
        Assert.Equal(4, Warnings.Count());
    }

    [Fact]
    public void TheServerLoaderReportsSuccessAndRefusalAndRaisesReadErrors()
    {
        using var server = new LoopbackServer(Document);
        var loader = new ServerVersionedFileManifestLoader();
        // Load has finished when it returns, since the manifest is read without running a frame.
        loader.Load(options, server.Url, Ready, Failed);
        Assert.Equal("7", loader.GetManifest().GetManifestVersion());
        Assert.Matches("(?s)HTTP/1.0.*Connection: close", Assert.Single(server.Requests));

        // A body shorter than announced raises an exception, whereas a refusal such as 503 goes to
        // the Failed callback.
        server.MissingBytes = 5;
        Assert.Throws<HttpRequestException>(loader.AttemptManifestRequest);
        (server.MissingBytes, server.Status) = (0, 503);
        loader.AttemptManifestRequest();
        Assert.Equal(["ready", "failed"], heard);
    }

    private void Ready() => heard.Add("ready");

    private void Failed() => heard.Add("failed");

    private VersionedFileManifestLoader StartVersioned()
    {
        options.Mode = FmsMode.Versioned;
        // The options need a behaviour that can run routines before Init, because the loader's
        // retries wait in game time.
        options.Engine = SceneObject.Create("Host").Add(new RoutineRunnerBehaviour());
        fms.Init(options, Ready, Failed);
        return (VersionedFileManifestLoader)fms.GetManifestLoader()!;
    }
}
