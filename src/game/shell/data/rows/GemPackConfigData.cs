/// <summary>A pack of gems.</summary>
public sealed class GemPackConfigData
{
    public string Name { get; set; } = "";
    public int Gemamount { get; set; }
    public float Price { get; set; }
}
