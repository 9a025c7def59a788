namespace Zorbit.Tests;

public sealed class SettingsTests : IDisposable
{
    private const string NineteenNulls =
        "null, null, null, null, null, null, null, null, null, null, null, null, null, null, null, null, null, null, null";

    private readonly TemporaryFolder folder = new();

    private string PlayerFile => Path.Combine(folder.Path, Settings.FileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ThePlayersFileReplacesOnlyWhatItNames()
    {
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
    [InlineData("\"giftPublicCodes\": { \"TEST\": null }", "\"giftPublicCodes\"")]
    [InlineData("\"storeProductIds\": [" + NineteenNulls + "]", "\"storeProductIds\"")]
    public void AKeyTwiceOrANullInAListNamesTheFileAndTheKey(string line, string key)
    {
        File.WriteAllText(PlayerFile, $"{{\n{line}\n}}");

        var fault = Assert.Throws<ContentException>(() => Settings.Load(folder.Path));

        Assert.StartsWith(PlayerFile, fault.Message);
        Assert.Contains(key, fault.Message);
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
