/*
 * Checks how a player's own settings file is laid over the settings that load without one, and how
 * a bad file is refused. Each test writes a file into a temporary folder, calls Settings.Load on
 * that folder, and compares the merged settings or the ContentException. The message has to begin
 * with the file's path and lead the player to the fault. xUnit builds and disposes a new instance
 * for each case, so no case sees another's file.
 */
using System.Formats.Tar;

namespace Zorbit.Tests;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// Matches the 19 entries that storeProductIds needs, so the list passes for length and its
    /// nulls are the fault left to report. It is a constant because an attribute argument must be
    /// one.
    /// </summary>
    private const string NineteenNulls =
        "null, null, null, null, null, null, null, null, null, null, null, null, null, null, null, null, null, null, null";

    /// <summary>A line the player can take in, not the reader's account of itself.</summary>
    private const int MostProblemLength = 60;

    private readonly TemporaryFolder folder = new();

    private string PlayerFile => Path.Combine(folder.Path, Settings.FileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ThePlayersFileReplacesOnlyWhatItNames()
    {
        // The comment and the trailing comma belong to the test: strict JSON allows neither, and
        // the file must still load.
        File.WriteAllText(PlayerFile, """{ "storeEnabled": false, /* why not */ }""");

        Assert.Equivalent(Settings.Load() with { StoreEnabled = false }, Settings.Load(folder.Path), strict: true);
    }

    [Theory]
    [InlineData("\"storeEnabled\": \"yes\"")]
    [InlineData("\"storeEnabeld\": true")]
    [InlineData("\"giftCodeAddress\": null")]
    [InlineData("storeEnabled")]
    public void AFaultNamesTheFileAndTheLine(string line)
    {
        File.WriteAllText(PlayerFile, $"{{\n{line}\n}}");

        var fault = Assert.Throws<ContentException>(() => Settings.Load(folder.Path));

        Assert.StartsWith($"{PlayerFile}: line 2", fault.Message);
    }

    [Theory]
    [InlineData("\"rateLink\": \"\", \"RateLink\": \"https://example.org\"", "RateLink")]
    [InlineData("\"storeEnabled\": true, \"storeEnabled\": false", "storeEnabled")]
    [InlineData("\"giftPublicCodes\": { \"ZOIT\": \"a\", \"ZOIT\": \"b\" }", "giftPublicCodes.ZOIT")]
    [InlineData("\"giftPublicCodes\": { \"ZOIT\": \"a\", \"zoit\": \"b\" }", "giftPublicCodes.zoit")]
    [InlineData("\"storeProductIds\": [{ \"a\": 1, \"a\": 2 }]", "storeProductIds[0].a")]
    [InlineData("\"storeAnswerDelay\": 1e39", "storeAnswerDelay")]
    [InlineData("\"giftPublicCodes\": { \"TEST\": null }", "\"giftPublicCodes\"")]
    [InlineData("\"storeProductIds\": [" + NineteenNulls + "]", "\"storeProductIds\"")]
    public void AKeyTwiceAHugeNumberOrANullNamesTheFileAndTheKeyInAFewWords(string line, string key)
    {
        File.WriteAllText(PlayerFile, $"{{\n{line}\n}}");

        var fault = Assert.Throws<ContentException>(() => Settings.Load(folder.Path));

        Assert.StartsWith(PlayerFile, fault.Message);
        Assert.Contains(key, fault.Message);
        Assert.InRange(fault.Problem.Length, 1, MostProblemLength);
    }

    [UnixFact]
    public async Task APipeInTheFilesPlaceIsRefusedRatherThanWaitedOn()
    {
        new PaxTarEntry(TarEntryType.Fifo, Settings.FileName).ExtractToFile(PlayerFile, overwrite: false);

        // Opening a pipe to read can block until somebody writes to it, so Load runs on another
        // thread with 30 seconds to answer; a Load that waits then fails the test instead of
        // hanging it.
        var fault = await Assert.ThrowsAsync<ContentException>(
            () => Task.Run(() => Settings.Load(folder.Path)).WaitAsync(TimeSpan.FromSeconds(30)));

        Assert.Equal($"{PlayerFile}: the whole file: is not a plain file", fault.Message);
    }

    [Theory]
    [InlineData("gameServiceIds", 27)]
    [InlineData("storeProductIds", 19)]
    public void AListShorterThanItsTableNamesTheFileAndTheKey(string key, int needed)
    {
        File.WriteAllText(PlayerFile, $$"""{ "{{key}}": ["a", "b"] }""");

        var fault = Assert.Throws<ContentException>(() => Settings.Load(folder.Path));

        Assert.Equal($"{PlayerFile}: \"{key}\": lists 2 entries where {needed} are needed", fault.Message);
    }
}
