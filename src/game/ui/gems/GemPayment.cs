using game.main;

/// <summary>The usual way of paying with gems.</summary>
public static class GemPayment
{
    /// <summary>Takes the price if the player has it; otherwise only opens the out-of-gem dialog on that layer.</summary>
    public static bool TryPay(int price, int dialogLayer)
    {
        if (!Service.Get<SignalManager>().CheckGems(price, dialogLayer))
            return false;
        Audio.Play("sfx_buy_confirm");
        GameTools.SubtractGem(price);
        Service.Get<GameEventCenter>().Trigger(GameEventType.GemQuantityChanged);
        return true;
    }
}
