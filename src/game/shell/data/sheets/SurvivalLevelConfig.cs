/// <summary>The daily challenge's levels, grouped by ascending chapter.</summary>
public sealed class SurvivalLevelConfig : Sheet<SurvivalLevelConfigData>
{
    /// <summary>The indices of a chapter's first and last level.</summary>
    public (int First, int Last) RowsOf(int chapter) =>
        (Array.FindIndex(dataArray, row => row.Chapter == chapter),
            Array.FindLastIndex(dataArray, row => row.Chapter == chapter));
}
