using System.Text.Json;
using Microsoft.Xna.Framework;

namespace Zorbit.Desktop;

/// <summary>Keeps the window's placement beside the save. A missing or damaged file only means the window opens afresh.</summary>
public static class PlacementFile
{
    public const string FileName = "window.json";

    /// <summary>Further than any desktop reaches, so that sums of these cannot overflow.</summary>
    private const int Farthest = 1 << 20;

    private static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    public static WindowPlacement? Load(string folder)
    {
        try
        {
            var stored = JsonSerializer.Deserialize<Stored>(File.ReadAllBytes(Path.Combine(folder, FileName)), format);
            return stored is { Width: > 0 and < Farthest, Height: > 0 and < Farthest, X: > -Farthest and < Farthest, Y: > -Farthest and < Farthest }
                ? new WindowPlacement(new Rectangle(stored.X, stored.Y, stored.Width, stored.Height), stored.FullScreen)
                : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Written aside and then moved in, so that a crash leaves either the old file or the new one.</summary>
    public static void Save(string folder, WindowPlacement placement)
    {
        var bounds = placement.Bounds;
        string path = Path.Combine(folder, FileName);
        try
        {
            var stored = new Stored(bounds.X, bounds.Y, bounds.Width, bounds.Height, placement.IsFullScreen);
            File.WriteAllBytes(path + ".new", JsonSerializer.SerializeToUtf8Bytes(stored, format));
            File.Move(path + ".new", path, overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's place could not be kept in {path}: {fault.Message}");
        }
    }

    private sealed record Stored(int X, int Y, int Width, int Height, bool FullScreen);
}
