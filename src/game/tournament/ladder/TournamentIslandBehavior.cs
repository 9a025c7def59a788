/// <summary>The home screen's way into the arena, with the player's area and the time until the season resets.</summary>
public sealed class TournamentIslandBehavior : SceneComponent
{
    private const int MapLayer = 2;
    private const int MinutesPerHour = 60;

    /// <summary>A started minute counts as left, so the clock shows 00:01 to the end, and a new day starts at 23:59.</summary>
    private const int LongestShownMinutes = 24 * MinutesPerHour - 1;

    public required TextView arenaText;
    public required TextView timeRemainText;

    // In single precision a day's seconds are too coarse to take a frame's time from.
    private double timeLeftInSecond;
    private double nextUpdateTimeThreshold;

    public void SetupTournament()
    {
        bool awaitsPromotion =
            GameTools.GetCurTournamentRank() == GameTools.TournamentTopRank && GameTools.IsTournamentSeasonOver();
        arenaText.Text = $"MINING\n<size=135%>AREA {GameTools.GetCurTournamentArea() + (awaitsPromotion ? 1 : 0)}";

        DateTime now = Clock.Now;
        timeLeftInSecond = nextUpdateTimeThreshold = (TimeSpan.FromDays(1) - new TimeSpan(now.Hour, now.Minute, 0)).TotalSeconds;
    }

    public void OnTournamentIslandClicked()
    {
        // The developer settings can empty the team, and a duel cannot begin with nobody to send out.
        if (GameTools.GetMyTeamMember().Any(id => id > 0))
            Service.Get<SignalManager>().openTournamentMapPopupSignal.Dispatch(new TournamentMapPopupData(MapLayer));
        else
            MessageDialog.Tell(MapLayer, "You need a team to enter the arena.");
    }

    protected override void OnStarted() => SetupTournament();

    protected override void OnFrame()
    {
        timeLeftInSecond -= Clock.DeltaTime;
        if (timeLeftInSecond >= nextUpdateTimeThreshold)
            return;
        if (timeLeftInSecond < 0)
            SetupTournament();

        nextUpdateTimeThreshold = timeLeftInSecond - TimeSpan.SecondsPerMinute;
        int minutes = Math.Clamp((int)Math.Ceiling(timeLeftInSecond / TimeSpan.SecondsPerMinute), 1, LongestShownMinutes);
        timeRemainText.Text = $"RESET IN {minutes / MinutesPerHour:D2}:{minutes % MinutesPerHour:D2}:00";
    }
}
