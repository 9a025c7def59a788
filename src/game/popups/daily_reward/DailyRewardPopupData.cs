/// <summary>Asks for the calendar of daily rewards.</summary>
public sealed class DailyRewardPopupData(int priorityZ) : PopupBaseData(priorityZ);
