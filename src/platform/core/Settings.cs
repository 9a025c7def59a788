using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorbit.Platform;

/// <summary>Outside addresses, keys, codes and switches. The shipped <c>content/settings.json</c> documents each one.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    /// <summary>The store's products: gem packs, special offers, item packs and heart packs.</summary>
    public const int StoreProductCount = 19;

    /// <summary>The games platform's entries: achievements 0 to 23, and leaderboards up to 26.</summary>
    public const int GameServiceEntryCount = 27;

    public static Settings Current { get; internal set; } = new();

    public bool StoreEnabled { get; init; }

    public bool VideosEnabled { get; init; }

    /// <summary>Seconds after the player's choice that the stand-in store tells how a purchase went.</summary>
    public float StoreAnswerDelay { get; init; }

    /// <summary>Seconds after its end that the stand-in video tells whether it was watched.</summary>
    public float VideoAnswerDelay { get; init; }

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
        string shippedFile = ContentFolder.PathOf(FileName);
        var settings = JsonFile.Read<Settings>(shippedFile);
        string? playerFile = playerFolder is null ? null : Path.Combine(playerFolder, FileName);
        // A folder or a pipe in the file's place is refused as a damaged file is; only a missing file means no changes.
        if (playerFile is null || JsonFile.ReadIfThere<Dictionary<string, JsonNode?>>(playerFile) is not { } playerValues)
            return settings.CheckedAgainst(shippedFile, []);

        return settings.OverriddenBy(playerFile, playerValues)
            .CheckedAgainst(shippedFile, playerValues.Keys.Select(key => (key, playerFile)));
    }

    /// <summary>A record would print its members, and some of these are secrets.</summary>
    public override string ToString() => nameof(Settings);

    private Settings OverriddenBy(string path, Dictionary<string, JsonNode?> values)
    {
        // Read as settings first: only then does a fault come with its line.
        JsonFile.Read<Settings>(path);
        var merged = JsonSerializer.SerializeToNode(this, JsonFile.Options)!.AsObject();
        foreach (var (key, value) in values)
            merged[key] = value;
        return merged.Deserialize<Settings>(JsonFile.Options)!;
    }

    /// <summary>A list that is shorter than the table that indexes it, or that holds a null, is a fault of whichever file set
    /// it last.</summary>
    private Settings CheckedAgainst(string shippedFile, IEnumerable<(string Key, string File)> overrides)
    {
        var setBy = overrides.ToDictionary(entry => entry.Key, entry => entry.File, StringComparer.OrdinalIgnoreCase);
        Check("storeProductIds", StoreProductIds, StoreProductCount);
        Check("gameServiceIds", GameServiceIds, GameServiceEntryCount);
        Check("giftPublicCodes", GiftPublicCodes.Values, needed: 0);
        return this;

        void Check(string key, IReadOnlyCollection<string?> texts, int needed)
        {
            string file = setBy.GetValueOrDefault(key, shippedFile);
            if (texts.Count < needed)
                throw new ContentException(file, $"\"{key}\"", $"lists {texts.Count} entries where {needed} are needed");
            if (texts.Any(text => text is null))
                throw new ContentException(file, $"\"{key}\"", "holds null where a text is needed");
        }
    }
}
