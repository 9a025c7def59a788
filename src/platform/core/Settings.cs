using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorbit.Platform;

/// <summary>Outside addresses, keys, codes and switches. The shipped <c>content/settings.json</c> documents each one.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    public static Settings Current { get; internal set; } = new();

    public bool StoreEnabled { get; init; }

    public bool VideosEnabled { get; init; }

    public string GiftCodeAddress { get; init; } = "";

    public string DeveloperAccessCode { get; init; } = "";

    public string CipherKey { get; init; } = "";

    public Dictionary<string, string> GiftPublicCodes { get; init; } = [];

    public string[] StoreProductIds { get; init; } = [];

    public string VideoApplicationKey { get; init; } = "";

    public string[] GameServiceIds { get; init; } = [];

    public string RateLink { get; init; } = "";

    public string MoreGamesLink { get; init; } = "";

    public string PrivacyLink { get; init; } = "";

    public string TermsLink { get; init; } = "";

    public string SocialLink { get; init; } = "";

    public string PromotedGameLink { get; init; } = "";

    public string PromotedGamePackage { get; init; } = "";

    public string PromotedGameGreeting { get; init; } = "";

    /// <summary>Reads the shipped file, then lets a file of the same name in the player's folder replace single values.</summary>
    public static Settings Load(string? playerFolder = null)
    {
        var settings = JsonFile.Read<Settings>(ContentFolder.PathOf(FileName));
        string? playerFile = playerFolder is null ? null : Path.Combine(playerFolder, FileName);
        return File.Exists(playerFile) ? settings.OverriddenBy(playerFile) : settings;
    }

    /// <summary>A record would print its members, and some of these are secrets.</summary>
    public override string ToString() => nameof(Settings);

    private Settings OverriddenBy(string path)
    {
        // Read as settings first: only then does a fault come with its line.
        JsonFile.Read<Settings>(path);
        var merged = JsonSerializer.SerializeToNode(this, JsonFile.Options)!.AsObject();
        foreach (var (key, value) in JsonFile.Read<Dictionary<string, JsonNode?>>(path))
            merged[key] = value;
        return merged.Deserialize<Settings>(JsonFile.Options)!;
    }
}
