using System.Text.Json;
using Microsoft.Xna.Framework;

namespace Zorbit.Desktop;

/// <summary>Keeps the window's placement beside the save. A missing or damaged file only means the window opens afresh.</summary>
public static class PlacementFile
{
    public const string FileName = "window.json";

    /// <summary>A placement is a few dozen bytes; anything far larger is not one.</summary>
    private const int MostBytes = 64 * 1024;

    /// <summary>Further than any desktop reaches, so that sums of these cannot overflow.</summary>
    private const int Farthest = 1 << 20;

    /// <summary>A place that could not be read at the launch is not told of again when it cannot be kept at the quit.</summary>
    private static readonly FileFaultNotices Notices = new();

    /// <summary>Read by hand, since a serialiser's first use would hold up the launch.</summary>
    public static WindowPlacement? Load(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            if (PlainFile.ReadAllBytesIfThere(path, MostBytes) is not { } bytes)
                return null;
            using var stored = JsonDocument.Parse(bytes);
            var root = stored.RootElement;
            var bounds = new Rectangle(Number("x"), Number("y"), Number("width"), Number("height"));
            return bounds is { Width: > 0 and < Farthest, Height: > 0 and < Farthest, X: > -Farthest and < Farthest, Y: > -Farthest and < Farthest }
                ? new WindowPlacement(bounds, root.GetProperty("fullScreen").GetBoolean(), IsMaximised())
                : null;

            // A file written by an earlier version has no maximised state.
            bool IsMaximised() => root.TryGetProperty("maximised", out var maximised) && maximised.GetBoolean();

            int Number(string name) => root.GetProperty(name).GetInt32();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Notices.Failed(path, $"The window's last place cannot be read from {path}: {PlainFile.Reason(fault)}.");
            return null;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            return null;
        }
    }

    /// <summary>Written aside and then moved in, so that a crash leaves either the old file or the new one.</summary>
    public static void Save(string folder, WindowPlacement placement)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            PlainFile.Replace(path, path + ".new", file =>
            {
                using var writer = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
                writer.WriteStartObject();
                writer.WriteNumber("x", placement.Bounds.X);
                writer.WriteNumber("y", placement.Bounds.Y);
                writer.WriteNumber("width", placement.Bounds.Width);
                writer.WriteNumber("height", placement.Bounds.Height);
                writer.WriteBoolean("fullScreen", placement.IsFullScreen);
                writer.WriteBoolean("maximised", placement.IsMaximised);
                writer.WriteEndObject();
            });
            Notices.Worked(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Notices.Failed(path, $"The window's place could not be kept in {path}: {PlainFile.Reason(fault)}.");
        }
    }
}
