/// <summary>A gem pack sold together with the candies of two creatures.</summary>
public sealed class BundleConfigData
{
    public int Gempack { get; set; }

    /// <summary>The stars of the two creatures, the better one first.</summary>
    public int[] Tier { get; set; } = [];

    public int[] Monsterquantity { get; set; } = [];
    public int Productid { get; set; }
}
