/// <summary>Everything that is bought for gems is priced, checked and paid for here.</summary>
public static class GemPayment
{
    private static readonly Color PriceColor = Color.Parse("#8912a1");

    private static SignalManager Signals => Service.Get<SignalManager>();

    /// <summary>A player who is short of gems is told so on that layer, and shown the way to the shop.</summary>
    public static bool CanPay(int price, int dialogLayer)
    {
        if (!IsShortOf(price))
            return true;
        Signals.openOutOfGemPopupSignal.Dispatch(new OutOfGemPopupData(dialogLayer));
        return false;
    }

    /// <summary>Takes the price if <see cref="CanPay"/> allows it.</summary>
    public static bool TryPay(int price, int dialogLayer)
    {
        if (!CanPay(price, dialogLayer))
            return false;
        Audio.Play("sfx_buy_confirm");
        Charge(price);
        return true;
    }

    /// <summary>The shop is out of reach in a battle, so the gems that are missing are offered on the spot.</summary>
    public static bool TryPayInBattle(int price, int offerLayer)
    {
        if (IsShortOf(price))
        {
            Signals.openBuyGemPopupSignal.Dispatch(new BuyGemPopupData(price, price - GameTools.GetGem(), offerLayer));
            return false;
        }
        Audio.Play("sfx_click_positive");
        Charge(price);
        return true;
    }

    /// <summary>Takes a price that has been checked, and tells the counters.</summary>
    public static void Charge(int price)
    {
        GameTools.SubtractGem(price);
        Service.Get<GameEventCenter>().Trigger(GameEventType.GemQuantityChanged);
    }

    /// <summary>Writes a price on a button, in a warning colour if the player has less.</summary>
    public static void ShowPrice(TextView text, int price) =>
        (text.Text, text.Color) = ($"{price} <sprite=0>", GameTools.GetPriceTextColor(price, PriceColor));

    /// <summary>Whether the player has fewer gems than the price; if so, they hear it.</summary>
    public static bool IsShortOf(int price)
    {
        bool isShort = GameTools.GetGem() < price;
        if (isShort)
            Audio.Play("sfx_not_enough_gem");
        return isShort;
    }
}
