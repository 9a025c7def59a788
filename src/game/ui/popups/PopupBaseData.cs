/// <summary>The request that opens a popup; popups that need to know more derive their own.</summary>
public class PopupBaseData(int layerZPriority)
{
    /// <summary>A higher layer stands in front; a popup that opens another usually passes its own layer + 1.</summary>
    public readonly int layerZPriority = layerZPriority;
}
