using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Zorbit.Desktop;

/// <summary>Parses each SVG once, on any thread, into a picture that can be drawn at any size.</summary>
internal static class SvgLibrary
{
    private static readonly ConcurrentDictionary<Sprite, Lazy<SKPicture>> pictures = [];

    public static SKPicture PictureOf(Sprite sprite) => pictures.GetOrAdd(sprite, static key => new(() => Parse(key))).Value;

    private static SKPicture Parse(Sprite sprite)
    {
        using var svg = new SKSvg();
        var parsed = svg.Load(sprite.Path) ?? throw new ContentException(sprite.Path, "the whole file", "it is not a picture");
        // Recording it again keeps the drawing commands and lets the far larger document go.
        using var recorder = new SKPictureRecorder();
        var size = sprite.Size * Sprite.ArtPixelsPerUnit;
        recorder.BeginRecording(SKRect.Create(size.X, size.Y)).DrawPicture(parsed);
        return recorder.EndRecording();
    }
}
