/// <summary>A wild creature as a bubble found it.</summary>
public sealed record BubbleDebugData(int wildId, Vector3 pos, bool deleteState, bool isCollide);
