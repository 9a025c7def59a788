namespace Zorbit.Platform;

/// <summary>A save that lasts as long as this object does.</summary>
public sealed class MemorySaveFile : ISaveFile
{
    private IReadOnlyDictionary<string, object> values = new Dictionary<string, object>();

    public IReadOnlyDictionary<string, object> Load() => values;

    public void Save(IReadOnlyDictionary<string, object> snapshot) => values = snapshot;
}
