/// <summary>The two ways in which a scene can have its strokes recognised.</summary>
public enum RecognitionPath
{
    PointCloud,
    Pattern,
}
