namespace Zorbit.Platform.Multiplayer;

/// <summary>The named parameters of one report of a multiplayer client; reading one as the wrong type throws.</summary>
public sealed class ClientEvent : Dictionary<string, object?>
{
    public T Get<T>(string name) => (T)this[name]!;

    public T GetOr<T>(string name, T fallback) => this.GetValueOrDefault(name) is { } value ? (T)value : fallback;

    public string? TextOrNull(string name) => this.GetValueOrDefault(name) as string;
}
