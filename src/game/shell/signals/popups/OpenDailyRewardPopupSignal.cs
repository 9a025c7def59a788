namespace game.main;

/// <summary>Opens the calendar of daily rewards.</summary>
public sealed class OpenDailyRewardPopupSignal : Signal<DailyRewardPopupData>;
