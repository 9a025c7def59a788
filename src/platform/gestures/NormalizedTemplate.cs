namespace Zorbit.Platform;

/// <summary>A template as the cloud of points that strokes are compared with.</summary>
public sealed record NormalizedTemplate(PointCloudGestureTemplate Source, List<PointCloudGesture.Point> Points);
