/// <summary>One level on the challenge's map: its number, its stars and its reward.</summary>
public sealed class LevelMapIslandBehavior : SceneComponent
{
    /// <summary>
    /// Fills the quantity of the made-up endless row, which has no reward amount to give.
    /// </summary>
    private const int NoReward = -1;

    public required StarListManager stars;
    public required UniversalItem item;

    /// <summary>Holds the reward; the map hides it while it shows this level's own card.</summary>
    public required SceneObject smallDialog;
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
        // Switched on again at each Init, in case the map hid it for the level's card.
        smallDialog.SetActive(true);
        islandSprite.ShowLocked(isLocked);
        // Stars and endless text share one place in the layout, so exactly one of them is on.
        stars.SetActive(!isEndless);
        endlessTextObj.SetActive(isEndless);
        // Chapters count from 1 and the score lookup from 0: chapter 1 asks for index 0.
        if (isEndless)
            endlessTextObj.Text = $"Endless\n<size=70%>Best score {GameTools.GetBestScore(levelData.Chapter - 1)}";
        else
            stars.Init(GameTools.GetSurvivalLevelStar(levelIndex), GameTools.StarsPerLevel);
    }

    public void InitEndlessLevel(bool isLocked, int levelIndex, int displayLevel, int chapter)
    {
        // An endless level gets a row made by hand, so that it can pass through the same Init as
        // the others. The creature with id 0 stands as its reward, and levelIndex has no effect,
        // as it is used for stars alone.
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
