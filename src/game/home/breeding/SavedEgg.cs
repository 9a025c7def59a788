/// <summary>The egg in the nest, as the save holds it.</summary>
public static class SavedEgg
{
    public static readonly TimeSpan HatchTime = TimeSpan.FromMinutes(GameTools.eggHatchDurationInMinute);

    private const string PairKey = "BREEDRESULT";
    private const string TapsKey = "TAPCOUNT";
    private const string LaidAtKey = "LASTTIME_FHATCH";
    private const int HigherIdFactor = 1000;
    private const int NoEgg = -1;

    /// <summary>Null while the nest is empty, and for an egg of creatures that are not in the table.</summary>
    public static EggPair? Pair
    {
        get => Store.GetInt(PairKey, NoEgg) is > 0 and int code ? Decode(code) : null;
        set => Store.SetInt(PairKey, value is { } pair ? pair.LowerId + pair.HigherId * HigherIdFactor : NoEgg);
    }

    public static int Taps
    {
        get => Store.GetInt(TapsKey, 0);
        set => Store.SetInt(TapsKey, value);
    }

    /// <summary>In universal time, so that summer time neither hastens nor delays the hatch.</summary>
    public static DateTime LaidAt
    {
        get => GameTools.ReadUtcTimestamp(LaidAtKey, Clock.UtcNow);
        set => GameTools.WriteTimestamp(LaidAtKey, value);
    }

    private static EggPair? Decode(int code)
    {
        var pair = new EggPair(code % HigherIdFactor, code / HigherIdFactor);
        var creatures = Service.Find<DatabaseCenter>()?.monsterDataDictionary;
        if (creatures is null || (creatures.ContainsKey(pair.LowerId) && creatures.ContainsKey(pair.HigherId)))
            return pair;
        Store.WarnRefused(PairKey, code, "which is not an egg of two creatures of the table", "an empty nest");
        return null;
    }

    public static bool IsBoosted
    {
        get => GameTools.GetGameEventFlag(GameEventFlag.BoostHatchChance);
        set => GameTools.SetGameEventFlag(GameEventFlag.BoostHatchChance, value);
    }
}
