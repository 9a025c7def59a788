public static partial class GameTools
{
    public const string GEM_KEY = "GEM";

    private const string AverageGemKey = "AVEGEM_EARNED";
    private const int LeastAverageGems = 12;

    /// <summary>A video pays one and a half averages; above this one it would pay more than the largest gem pack.</summary>
    private const int MostAverageGems = 10_000;

    public static int GetGem() => Store.GetInt(GEM_KEY, 0, 0, int.MaxValue);

    public static void SubtractGem(int numOfGemSubtracted)
    {
        GoodsJournal.Change(GoodsJournal.Gems, -numOfGemSubtracted);
        Store.SetInt(GEM_KEY, Math.Max(GetGem() - numOfGemSubtracted, 0));
    }

    public static void AddSmallNumOfGem(int gemAdded)
    {
        GoodsJournal.Change(GoodsJournal.Gems, gemAdded);
        int total = CountAfter(GetGem(), gemAdded);
        Store.SetInt(GEM_KEY, total);
        Service.Find<IGameServiceManager>()?.TriggerAchivementGem(total);
    }

    public static Color GetPriceTextColor(int price, Color defaultColor) =>
        GetGem() < price ? levelDesignData.outOfGemTextColor : defaultColor;

    /// <summary>Runs below the least are not counted, so a saved average below it, or above the most, is damage.</summary>
    public static int GetAverageGemEarned() => Store.GetInt(AverageGemKey, LeastAverageGems, LeastAverageGems, MostAverageGems);

    /// <summary>The average follows a good run faster than a poor one, and ignores runs that ended at once.</summary>
    public static void SetAverageGem(int quantity)
    {
        const float KeptAfterPoorRun = 0.7f;
        const float WeightOfPoorRun = 0.3f;

        if (quantity < LeastAverageGems)
            return;

        int average = GetAverageGemEarned();
        float updated = average > quantity
            ? average * KeptAfterPoorRun + quantity * WeightOfPoorRun
            : ((float)average + quantity) * 0.5f;
        Store.SetInt(AverageGemKey, Maths.RoundToInt(Math.Min(updated, MostAverageGems)));
    }
}
