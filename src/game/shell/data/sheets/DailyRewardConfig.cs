/// <summary>The daily reward calendar, in day order.</summary>
public sealed class DailyRewardConfig : Sheet<DailyRewardConfigData>;
