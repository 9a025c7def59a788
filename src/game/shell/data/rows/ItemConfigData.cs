/// <summary>A pack of battle items or hearts.</summary>
public sealed class ItemConfigData
{
    public int[] Itemid { get; set; } = [];
    public int[] Quantity { get; set; } = [];

    /// <summary>Shown in dollars when the store gives no local price.</summary>
    public float Defaultprice { get; set; }

    public int Productid { get; set; }
}
