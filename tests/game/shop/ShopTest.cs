namespace Zorbit.Tests;

/// <summary>What the tests of the shop and the outside services share.</summary>
public abstract class ShopTest : GameTest
{
    protected ShopTabManager Shop => Game.Shop();

    protected static int Candies => Database.monsterDataDictionary.Keys.Sum(GameTools.GetZorbitCurNumOfCandies);

    /// <summary>Items 0 to 2 and then hearts.</summary>
    protected static int[] Supplies => [.. Enumerable.Range(0, 3).Select(GameTools.GetItemQuantity), GameTools.GetHeart()];

    protected void ComeBackAt(int hour, int minute, int daysLater = 0)
    {
        Game.SetFocus(false);
        Game.Now = Game.Now.Date.AddDays(daysLater) + new TimeSpan(hour, minute, 0);
        Game.SetFocus(true);
        Game.Frame();
    }
}
