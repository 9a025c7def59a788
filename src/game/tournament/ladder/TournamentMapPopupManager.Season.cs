public sealed partial class TournamentMapPopupManager
{
    /// <summary>
    /// Appended to both season notices, so the leading line breaks set the hint apart from
    /// whichever text stands above it.
    /// </summary>
    private const string AreaHint = "\n\n\n<size=80%>The higher the Area,\nThe more Gems you can mine!";

    public required SceneObject notiObject;
    public required TextView notiTitleText;
    public required TextView notiContentText;
    public required TextView notiBtnText;

    /// <summary>
    /// Does nothing while the season still runs. Otherwise it replaces the ladder, announces the
    /// new one and redraws the islands if they exist already.
    /// </summary>
    public void CheckNewTournamentSeason()
    {
        if (!GameTools.IsTournamentSeasonOver())
            return;

        // Taken before the ladder is replaced, since the rank that decides promotion is the one
        // held as the old season ended.
        bool isPromoted = GameTools.GetCurTournamentRank() == TopRank;
        GameTools.tournamentBattleInfo = Service.Get<DatabaseCenter>().GetNewTournamentBattleInfo();
        AnnounceSeason(Ladder.curArena, isPromoted);
        // On the first opening the islands are not built yet; Init builds them and calls
        // ShowSeason itself.
        if (isInited)
            ShowSeason();
    }

    public void OnNotiBtnClicked() => notiObject.SetActive(false);

    private void AnnounceSeason(int area, bool isPromoted)
    {
        notiObject.SetActive(true);
        curArenaText.Text = $"Arena {area}";
        notiTitleText.Text = $"ARENA {area}";
        // The area is already the new ladder's: for area 3 a promoted player reads "promoted to
        // Mining Area 3", and anyone else is told that rank 1 leads to area 4.
        notiContentText.Text = isPromoted
            ? $"Congratulation!\nYou have been promoted to Mining Area {area}!{AreaHint}"
            : $"New season has started!\nReach rank 1 to be promoted to Mining Area {area + 1}!{AreaHint}";
        notiBtnText.Text = isPromoted ? "YEAH!" : "Let's go!";
    }
}
