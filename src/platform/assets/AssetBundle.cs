using System.IO.Compression;

namespace Zorbit.Platform.Assets;

/// <summary>A zip of named entries, each of which becomes an asset when it is first asked for.</summary>
public sealed class AssetBundle
{
    private readonly OrderedDictionary<string, byte[]> files = [];
    private readonly Dictionary<string, object?> loaded = [];

    /// <exception cref="InvalidDataException">The bytes are not a sound zip archive.</exception>
    public AssetBundle(byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        foreach (var entry in archive.Entries.Where(entry => entry.Name != ""))
        {
            using var source = entry.Open();
            using var unpacked = new MemoryStream();
            source.CopyTo(unpacked);
            files[entry.FullName] = unpacked.ToArray();
        }
    }

    /// <summary>The name of the first entry.</summary>
    public string? MainAssetName => files.Keys.FirstOrDefault();

    /// <summary>The asset of that name, given with or without its extension; null when the bundle holds none.</summary>
    public object? Load(string name)
    {
        if (files.Keys.FirstOrDefault(file => file == name || Path.ChangeExtension(file, null) == name) is not { } fileName)
            return null;
        return loaded[fileName] = loaded.GetValueOrDefault(fileName) ?? AssetFile.Decode(fileName, files[fileName]);
    }

    /// <summary>Lets the bundle's data go, after which it holds nothing.</summary>
    public void Unload(bool destroyLoadedObjects)
    {
        foreach (object? asset in loaded.Values.Where(_ => destroyLoadedObjects))
        {
            (asset as AssetData)?.Destroy();
            (asset as SceneObject)?.Destroy();
        }
        loaded.Clear();
        files.Clear();
    }
}
