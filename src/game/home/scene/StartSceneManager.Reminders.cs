public sealed partial class StartSceneManager
{
    private const string EggReminder = "Your egg hatched! Check out which monster you get!";

    private static readonly string[] notiContent = ["Come back, wild monsters are waiting!", "Free daily reward is ready!"];
    private static readonly TimeSpan[] ComeBackDelays = [TimeSpan.FromDays(1), TimeSpan.FromDays(3)];
    private static readonly TimeSpan EggReminderLag = TimeSpan.FromMinutes(1);
    private static readonly Color ReminderBlue = new(0, 0, 1);

    /// <summary>
    /// With reminders turned off this returns without cancelling what is already scheduled;
    /// ClearNotification does that.
    /// </summary>
    public void SetNotification()
    {
        if (!GameTools.GetGameEventFlag(GameEventFlag.TurnOffNotification))
            SetScheduleNotification();
    }

    public void ClearNotification() => Outside.Reminders.CancelAll();

    private static void Remind(TimeSpan delay, string text) =>
        Outside.Reminders.Schedule(delay, ZorbitGame.Title, text, ReminderBlue, ReminderIcon.Star);

    private void CheckAndUpdateNewDay()
    {
        // Keeps the login event and the rescheduling from running each time the window regains
        // focus.
        if (!GameTools.IsNewConsecutiveDay())
            return;
        StorePurchaser.Instance.AnalyticDailyLogin();
        SetNotification();
    }

    private void SetScheduleNotification()
    {
        // Cancels the earlier reminders first, so that repeated calls replace them and don't pile
        // up. The text is then drawn separately for each delay, so both may say the same.
        ClearNotification();
        foreach (var delay in ComeBackDelays)
            Remind(delay, Chance.Pick(notiContent));

        // Time left until the egg hatches, negative once it has. With two hours to go the reminder
        // is set for 2 h 1 min from now; at zero or below none is set.
        TimeSpan untilHatch = SavedEgg.LaidAt.Plus(SavedEgg.HatchTime) - Clock.UtcNow;
        if (untilHatch > TimeSpan.Zero)
            Remind(untilHatch + EggReminderLag, EggReminder);
    }
}
