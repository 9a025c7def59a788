public static partial class GameTools
{
    /// <summary>The most symbols that a creature shows at once.</summary>
    public const int maxHealth = 5;

    /// <summary>The direction from a gem carrier's centre to its gem.</summary>
    public static readonly Vector3 lowerLeftDir = Vector3.Normalize(new Vector3(-1, -1, 0));

    /// <summary>The team slots that take part in the battle.</summary>
    public static bool[] enabledSlot = [];

    /// <summary>The zone of the adventure, or the level of the challenge, being played.</summary>
    public static int curLevelIndex;
    public static SceneEnum lastScene;
    public static GameDifficultMode gameDifMode;
    public static int monsterOnScreenCount;
    public static int gemEarnedIngame;
    public static int gemBonusIngame;

    /// <summary>The spawns left until the next gem carrier; negative before the first is planned.</summary>
    public static int delayDropGem;
    public static bool UseItemPopupFlag;
    public static float lastTimeAutoUseItem;

    private static int lastWildId;

    /// <summary>Every read hands out the next wild creature id; setting it restarts the count.</summary>
    public static int incrementWildId
    {
        get => ++lastWildId;
        set => lastWildId = value;
    }

    public static bool IsAutoSkill() => false;

    private static void ResetBattle()
    {
        enabledSlot = [.. Enumerable.Repeat(true, maxNumOfTeamMember)];
        curLevelIndex = monsterOnScreenCount = gemEarnedIngame = gemBonusIngame = 0;
        lastScene = SceneEnum.None;
        gameDifMode = GameDifficultMode.Easy;
        delayDropGem = -1;
        UseItemPopupFlag = false;
        lastTimeAutoUseItem = -1;
        lastWildId = 1;
        zValue = maxZValue;
    }
}
