namespace Zorbit.Platform;

/// <summary>A piece of a picture (<paramref name="Source"/>, in its unit square, y up) laid on four world points.</summary>
public readonly record struct Quad(Paint Paint, Corners World, Corners Source, Rect Clip);
