/// <summary>The best score of all zones, with the ways to the leaderboards and the achievements.</summary>
public sealed class HighscorePopupManager : PopupBase
{
    private const int AllZones = -1;

    public required TextView highscoreText;

    public void Init(HighscorePopupData data)
    {
        EssentialInit(data, true);
        highscoreText.Text = $"{GameTools.GetBestScore(AllZones)}";
    }

    public void OnLeaderboardClicked()
    {
        Service.Get<IGameServiceManager>().ShowLeaderboardUI();
        ClosePopup();
    }

    public void OnAchievementClicked()
    {
        Service.Get<IGameServiceManager>().ShowAchievementUI();
        ClosePopup();
    }
}
