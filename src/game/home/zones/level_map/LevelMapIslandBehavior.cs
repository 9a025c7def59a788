/// <summary>One level on the challenge's map: its number, its stars and its reward.</summary>
public sealed class LevelMapIslandBehavior : SceneComponent
{
    private const int MostStars = 3;
    private const int NoReward = -1;

    public required StarListManager stars;
    public required UniversalItem item;
    public required TextView levelText;
    public required TextView endlessTextObj;
    public required SpriteView islandSprite;
    public UniversalItemType itemType;
    public int itemId;
    public SurvivalLevelConfigData levelData = null!;
    public bool isLocked;

    public void Init(SurvivalLevelConfigData levelData, bool isLocked, int levelIndex, bool isEndless)
    {
        (this.levelData, this.isLocked) = (levelData, isLocked);
        (itemType, itemId) = (levelData.UNIVERSALITEMTYPE, levelData.Rewardid);
        levelText.Text = $"{levelData.Level}";
        item.Init(itemType, itemId, isLocked);
        stars.SetActive(!isEndless);
        endlessTextObj.SetActive(isEndless);
        if (isEndless)
            endlessTextObj.Text = $"Endless\n<size=70%>Best score {GameTools.GetBestScore(levelData.Chapter - 1)}";
        else
            stars.Init(GameTools.GetSurvivalLevelStar(levelIndex), MostStars);
    }

    public void InitEndlessLevel(bool isLocked, int levelIndex, int displayLevel, int chapter)
    {
        var row = new SurvivalLevelConfigData
        {
            Level = displayLevel,
            Chapter = chapter,
            UNIVERSALITEMTYPE = UniversalItemType.Monster,
            Rewardid = 0,
            Rewardquantity = NoReward,
        };
        Init(row, isLocked, levelIndex, true);
    }
}
