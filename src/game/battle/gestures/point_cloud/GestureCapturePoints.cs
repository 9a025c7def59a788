/// <summary>The trail of the point-cloud path, whose recogniser samples the stroke for itself.</summary>
public sealed class GestureCapturePoints : StrokeCapture;
