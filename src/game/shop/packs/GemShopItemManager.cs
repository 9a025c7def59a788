/// <summary>The card of a gem pack.</summary>
public sealed class GemShopItemManager : PurchaseCard
{
    private const float GemSpread = 1.1f;

    public required TextView gemPackName;
    public required TextView price;
    public required SpriteView gemSprite;
    public required SceneObject gemEffectPos;
    public required float itemHeight;

    public void Init(GemPackConfigData gempackData, int packId)
    {
        gemPackName.Text = $"{GameTools.GetLocalization(gempackData.Name)}\n<size=150%><color=#9300FF>{gempackData.Gemamount}";
        gemSprite.SpriteName = Products.SpriteOf(packId);
        // Sell stores the pack id that TryTake later compares with a purchase, so it goes before
        // Listen. Listening from Init on, and not from a click, lets a visible card also take a
        // purchase of its pack that it did not start.
        Sell(packId, price);
        Listen(OnPurchaseProcessed);
    }

    public float GetHeight() => itemHeight;

    public void OnPurchaseProcessed(PurchaseData data)
    {
        // False when the card is inactive or the purchase cannot be taken for this pack;
        // StorePurchaser then grants whatever is still untaken.
        if (!TryTake(data))
            return;
        Service.Get<GemBarIncrementEffect>().AddPackIncrement(gemEffectPos.Position, packId, GemSpread);
        Products.GrantGems(packId);
        Audio.Play("sfx_buy_gem");
    }
}
