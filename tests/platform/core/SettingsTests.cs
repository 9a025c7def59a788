namespace Zorbit.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    private string PlayerFile => Path.Combine(folder.FullName, Settings.FileName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ThePlayersFileReplacesOnlyWhatItNames()
    {
        File.WriteAllText(PlayerFile, """{ "storeEnabled": false, /* why not */ }""");

        Assert.Equivalent(Settings.Load() with { StoreEnabled = false }, Settings.Load(folder.FullName), strict: true);
    }

    [Theory]
    [InlineData("\"storeEnabled\": \"yes\"")]
    [InlineData("\"storeEnabeld\": true")]
    [InlineData("\"giftCodeAddress\": null")]
    [InlineData("storeEnabled")]
    public void AFaultNamesTheFileAndTheLine(string line)
    {
        File.WriteAllText(PlayerFile, $"{{\n{line}\n}}");

        var fault = Assert.Throws<ContentException>(() => Settings.Load(folder.FullName));

        Assert.StartsWith($"{PlayerFile}: line 2", fault.Message);
    }
}
