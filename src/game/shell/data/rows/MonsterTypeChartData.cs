/// <summary>How one element fares against each of the others.</summary>
public sealed class MonsterTypeChartData
{
    /// <summary>By target element: above 1 is strong, below 1 weak.</summary>
    public float[] Atkmultiplier { get; set; } = [];
}
