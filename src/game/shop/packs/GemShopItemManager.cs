/// <summary>The card of a gem pack.</summary>
public sealed class GemShopItemManager : PurchaseCard
{
    private const float GemSpread = 1.1f;

    public required TextView gemPackName;
    public required SpriteView gemSprite;
    public required SceneObject gemEffectPos;

    private GemPackConfigData gempackData = null!;

    public void Init(GemPackConfigData gempackData, int packId)
    {
        this.gempackData = gempackData;
        gemPackName.Text = $"{GameTools.GetLocalization(gempackData.Name)}\n<size=150%><color=#9300FF>{gempackData.Gemamount}";
        gemSprite.SpriteName = Products.SpriteOf(packId);
        Sell(packId);
        Listen();
    }

    protected override void OnPurchaseSuccessfull()
    {
        Service.Get<GemBarIncrementEffect>().AddPackIncrement(gemEffectPos.Position, packId, GemSpread);
        GameTools.AddSmallNumOfGem(gempackData.Gemamount);
        Audio.Play("sfx_buy_gem");
    }
}
