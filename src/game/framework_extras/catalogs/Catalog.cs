/*
 * Keeps game data as sheets of rows and lets later files change it. PatchData loads a zipped file
 * through the asset manager; its answer, good or bad, ends in ProcessJson, which gives the handle
 * back, parses whatever text there is and then calls back. ParseCatalog can also be called
 * directly with JSON text. Sheets are filled by merging, so the order in which files arrive
 * decides which value wins.
 */
using Orvel.Assets;
using Orvel.Utils.Diagnostics;
using Orvel.Utils.IO;
using Orvel.Utils.Json;

namespace Orvel.Utils.MetaData;

/// <summary>Named sheets of rows from JSON files, where a later file patches earlier rows field by field.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Sheet> data = [];

    // A queue, since a file may be asked for again while it is still loading.
    private readonly Dictionary<string, Queue<AssetHandle>> assetHandles = [];

    private sealed record PatchCookie(string FileName, Action? Callback);

    public Sheet GetSheet(string name) => data[name];

    /// <summary>Loads the zipped form of the file and patches it in; the callback runs even if that fails.</summary>
    public void PatchData(string catalogFile, Action? completeCallback)
    {
        string fileName = catalogFile.Replace(AssetManager.JSON_EXT, AssetManager.JSON_COMPRESSED_EXT);
        AssetManager assets = Service.Get<AssetManager>();
        // Load refuses a name that the manifest does not hold, so the entry has to be added first.
        assets.AddZipFileToManifest(fileName, "");

        AssetHandle handle = AssetHandle.Invalid;
        assets.Load(ref handle, fileName, AssetSuccess, AssetFailure, new PatchCookie(fileName, completeCallback));
        assetHandles.TryAdd(fileName, []);
        // Queueing after Load is in time, because Load never answers inside its own call.
        assetHandles[fileName].Enqueue(handle);
    }

    public void ParseCatalog(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return;
        object? root = new JsonParser(json, 0, internStrings: true).Parse();
        if (MemberOf(MemberOf(root, "content"), "objects") is not Dictionary<string, object?> sheets)
            throw new FormatException("A catalog needs an object \"content\" that holds an object \"objects\".");

        // A sheet whose value is not a list is still created, only without rows.
        foreach ((string name, object? rows) in sheets)
            PatchSheet(name, rows as List<object?> ?? []);
    }

    private static object? MemberOf(object? parent, string name) =>
        (parent as Dictionary<string, object?>)?.GetValueOrDefault(name);

    private static string? Unzip(byte[]? zip)
    {
        try
        {
            return CompressionUtils.GetDecompressedString(zip);
        }
        catch (InvalidDataException damage)
        {
            FrameworkLog.Error("Unable to unpack a catalog: " + damage.Message);
            return null;
        }
    }

    private void PatchSheet(string name, List<object?> elements)
    {
        data.TryAdd(name, new Sheet());
        // An element that is not a JSON object becomes an empty row, has no uid and is skipped.
        foreach (Row row in elements.Select(element => new Row(element)))
        {
            if (row.Uid is null)
                FrameworkLog.Warn($"Skipped a row without a uid in sheet {name}");
            else
                data[name].PatchRow(row);
        }
    }

    private void AssetSuccess(object? asset, object? cookie) => ProcessJson(Unzip(asset as byte[]), cookie);

    private void AssetFailure(object? cookie) => ProcessJson(null, cookie);

    private void ProcessJson(string? json, object? cookie)
    {
        (string fileName, Action? callback) = (PatchCookie)cookie!;
        // Each answer gives back one handle, the oldest: two requests for one file queue two
        // handles, and the second answer empties and removes the queue.
        Service.Get<AssetManager>().Unload(assetHandles[fileName].Dequeue());
        if (assetHandles[fileName].Count == 0)
            assetHandles.Remove(fileName);
        ParseCatalog(json);
        callback?.Invoke();
    }
}
