namespace Zorbit.Platform;

/// <summary>Where the stored values live between runs. Each value is an int, a float or a string.</summary>
public interface ISaveFile
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Replaces everything at once. The snapshot is the file's to keep.</summary>
    void Save(IReadOnlyDictionary<string, object> snapshot);

    /// <summary>Where the save is kept, in the player's words, while it cannot be written there; null while it can.</summary>
    string? UnwritablePlace => null;
}
