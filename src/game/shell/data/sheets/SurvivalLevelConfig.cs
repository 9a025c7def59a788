/// <summary>The daily challenge's levels, grouped by ascending chapter.</summary>
public sealed class SurvivalLevelConfig : Sheet<SurvivalLevelConfigData>;
