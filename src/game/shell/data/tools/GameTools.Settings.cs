public static partial class GameTools
{
    public const string GAMEFLAG = "GAMEFLAG";

    /// <summary>
    /// These keys name values in the save. After a rename the old value is no longer found and the
    /// default is read instead.
    /// </summary>
    private const string DifficultyKey = "DIF_MODE";
    private const string LineCodeKey = "CLINECODE";
    private const string MuteKey = "IS_MUTE";

    /// <summary>
    /// The flag's number is its bit position in one saved int, which leaves room for 32 flags.
    /// </summary>
    public static bool GetGameEventFlag(GameEventFlag f) => IsBitOn(Store.GetInt(GAMEFLAG, 0), (int)f);

    public static void SetGameEventFlag(GameEventFlag f, bool flagValue)
    {
        // The whole int is read first so that the other flags survive the write.
        int flags = Store.GetInt(GAMEFLAG, 0);
        SetBit(ref flags, (int)f, flagValue);
        Store.SetInt(GAMEFLAG, flags);
    }

    public static void FinishLevelupTutorial()
    {
        // Sets the flag in memory together with the saved one, so the two agree at once.
        runLevelupTutorialFlag = true;
        SetGameEventFlag(GameEventFlag.RunTutorial_FirstLevelUp, true);
    }

    /// <summary>
    /// The upper bound is the number of modes less one, so the modes must be numbered from 0
    /// without gaps.
    /// </summary>
    public static GameDifficultMode GetGameDifficultMode() =>
        (GameDifficultMode)Store.GetInt(DifficultyKey, 0, 0, Enum.GetValues<GameDifficultMode>().Length - 1);

    public static void SetGameDifficultMode(GameDifficultMode mode) => Store.SetInt(DifficultyKey, (int)mode);

    /// <summary>The index of the stroke-trail look in use.</summary>
    public static int GetCurLineCode() =>
        Store.GetInt(LineCodeKey, 0, 0, LoadedDatabase is { } database ? database.constants.Lineprice.Length - 1 : int.MaxValue);

    public static void SetCurLineCode(int lineCode) => Store.SetInt(LineCodeKey, lineCode);

    public static bool IsMute() => Store.GetInt(MuteKey, 0) == 1;

    public static void SetMute(bool isMute) => Store.SetInt(MuteKey, isMute ? 1 : 0);
}
