/// <summary>The game's fixed rules, its saved progress and the state shared by the scenes, in one file per topic.</summary>
public static partial class GameTools
{
    public const string WildGroup = "w";
    public const string MyZbtGroup = "m";
    public const string MyZbtGhostGroup = "g";
    public const string TourTeamTag = "t";
    public const string TourEnemyTag = "e";

    public const int startScene_subscriberId = -1000;
    public const int teamTab_subscribeId = -1001;
    public const int homeTab_subscribeId = -1002;
    public const int shopTab_subscribeId = -1003;
    public const int upperBar_subscribeId = -1004;
    public const int playScene_subscribeId = -1005;
    public const int lowerBar_subscribeId = -1006;
    public const int breedTab_subscribeId = -1007;

    public const int eggHatchDurationInMinute = 180;

    private const int FreshSubscriberIdsStart = -1100;

    /// <summary>True until the home screen or the tutorial has been opened once since launch.</summary>
    public static bool isFirstOpening;
    public static bool runLevelupTutorialFlag;
    public static bool voteGamePopupFlag;
    public static bool analyticEnableFlag;
    public static bool screenResumeFlag;

    private static int lastSubscriberId;

    static GameTools() => Reset();

    public static LevelDesignData levelDesignData => Database.levelDesignData;

    /// <summary>A subscriber id that nobody has had before: every read hands out a new one.</summary>
    public static int popup_subscribeId => --lastSubscriberId;

    private static DatabaseCenter Database => Service.Get<DatabaseCenter>();

    /// <summary>The tables, once they are read; until then a saved value is bounded by its own layout only.</summary>
    private static DatabaseCenter? LoadedDatabase => Service.Find<DatabaseCenter>();

    /// <summary>A saved count after a change, which stops at its bounds rather than wrapping round past them.</summary>
    private static int CountAfter(int count, int change, int least = 0, int most = int.MaxValue) =>
        (int)Math.Clamp((long)count + change, least, most);

    /// <summary>Puts everything held in memory back to how it is at launch; the saved progress stays.</summary>
    public static void Reset()
    {
        isFirstOpening = true;
        runLevelupTutorialFlag = voteGamePopupFlag = analyticEnableFlag = screenResumeFlag = false;
        lastSubscriberId = FreshSubscriberIdsStart;
        monsterEventData = null;
        tierInfoDictionary.Clear();
        ResetPlayField();
        ResetBattle();
        ResetTournament();
    }

    public static bool IsInternetAvailable() => Outside.Device.IsInternetReachable;
}
