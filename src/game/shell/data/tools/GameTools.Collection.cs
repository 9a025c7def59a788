public static partial class GameTools
{
    public const string ZORBROLL_PREFIX = "MY_ZBROLL_";
    public const string ZORBROLL_MAX_ID = "ZBROLL_MAX_ID";
    public const string ZORBIT_CANDY_PREFIX = "CANDYOF_";

    /// <summary>
    /// Seven bits give levels up to 127. Level 5 with 3 candies is saved as 5 + 3 * 128 = 389.
    /// </summary>
    private const int LevelBits = 7;
    private const int LevelMask = (1 << LevelBits) - 1;
    private const int FirstLevel = 1;

    /// <summary>The candies sit above the level's bits, so this many fill the rest of the saved number.</summary>
    public const int MostCandies = int.MaxValue >> LevelBits;

    private const int RegisterGroupSize = 10;

    /// <summary>
    /// Ids start at 1 and entries at 0, hence the id - 1 in each call. Ten entries of three bits
    /// fill 30 bits of a key.
    /// </summary>
    private static readonly PackedList Register = new(ZORBROLL_PREFIX, BitsPerEntry: 3, EntriesPerKey: RegisterGroupSize);

    /// <summary>Only the creatures of the table have a state; a value that is no state reads as Unavailable.</summary>
    public static ZorbitStateInZbroll GetZorbitStateInZorbroll(int id)
    {
        // With no database loaded the comparison with false fails, so the register is still read.
        if (id <= 0 || LoadedDatabase?.monsterDataDictionary.ContainsKey(id) == false)
            return ZorbitStateInZbroll.Unavailable;

        // Three bits can hold numbers that name no state, so the value is checked before use.
        var state = (ZorbitStateInZbroll)Register.Get(id - 1);
        return Enum.IsDefined(state)
            ? state
            : Store.Refuse(ZORBROLL_PREFIX + Register.GroupOf(id - 1), $"{state} for creature {id}", ZorbitStateInZbroll.Unavailable, "which is no state");
    }

    public static void AddToZorbroll(int id, ZorbitStateInZbroll state)
    {
        // An id below 1 has no bits of its own and would overwrite another creature's.
        if (id <= 0)
            return;

        int group = Register.GroupOf(id - 1);
        // Records the highest group written, so that GetZorbroll knows how far to read. The
        // default of -1 lets group 0 be recorded too.
        if (Store.GetInt(ZORBROLL_MAX_ID, -1) < group)
            Store.SetInt(ZORBROLL_MAX_ID, group);
        Register.Set(id - 1, (int)state);
    }

    /// <summary>
    /// The saved number is a group's index, so one more group than that is read; a new player gets
    /// group 0 alone.
    /// </summary>
    public static int[] GetZorbroll() =>
        [.. Enumerable.Range(0, Store.GetInt(ZORBROLL_MAX_ID, 0, 0, MaxMonsterId / RegisterGroupSize) + 1).Select(Register.GetGroup)];

    public static bool IsCaught(int id) => IsCaught(GetZorbitStateInZorbroll(id));

    public static bool IsCaught(ZorbitStateInZbroll state) =>
        state is ZorbitStateInZbroll.NewCaught or ZorbitStateInZbroll.Caught;

    public static bool HaventBeenCaught(int id) => HaventBeenCaught(GetZorbitStateInZorbroll(id));

    /// <summary>A released creature is not caught, yet has been.</summary>
    public static bool HaventBeenCaught(ZorbitStateInZbroll state) =>
        state is ZorbitStateInZbroll.Unavailable or ZorbitStateInZbroll.Seen;

    public static int GetZorbitCurNumOfCandies(int id) => ReadLevelAndCandies(id) >> LevelBits;

    public static int GetZorbitCurLevel(int id) => ReadLevelAndCandies(id) & LevelMask;

    /// <summary>
    /// Level and candies share one number, so the candies are read and written back with the new
    /// level.
    /// </summary>
    public static void SetZorbitLevel(int id, int level) => WriteLevelAndCandies(id, level, GetZorbitCurNumOfCandies(id));

    public static void AddCandies(int id, int addedAmount)
    {
        GoodsJournal.Change(GoodsJournal.CandiesOf(id), addedAmount);
        // Read before the write, because WriteCandies compares old and new to spot a first catch.
        int old = GetZorbitCurNumOfCandies(id);
        WriteCandies(id, CountAfter(old, addedAmount, most: MostCandies), old);
    }

    /// <summary>Keeps the register and the catch achievements in step, unless the old count is given as negative.</summary>
    public static void SetZorbitCurNumOfCandies(int id, int curNumOfCandies, int oldNumOfCandies)
    {
        // Measured from the saved count, not from oldNumOfCandies, which may be negative merely to
        // skip the bookkeeping.
        GoodsJournal.Change(GoodsJournal.CandiesOf(id), curNumOfCandies - GetZorbitCurNumOfCandies(id));
        WriteCandies(id, curNumOfCandies, oldNumOfCandies);
    }

    private static void WriteCandies(int id, int curNumOfCandies, int oldNumOfCandies)
    {
        // A count outside these bounds would make the packed number negative or overflow it, and
        // the next read would lose the level.
        int candies = Math.Clamp(curNumOfCandies, 0, MostCandies);
        WriteLevelAndCandies(id, GetZorbitCurLevel(id), candies);
        if (oldNumOfCandies < 0)
            return;

        // Reaching 0 may release the creature; going from 0 to some registers it. The new count is
        // already saved by then.
        if (candies == 0)
            ReleaseIfUntrained(id);
        else if (oldNumOfCandies == 0)
            RegisterCatch(id);
        // Only gains count towards the achievement; spending candies reports nothing.
        if (candies >= oldNumOfCandies)
            Service.Find<IGameServiceManager>()?.TriggerAchievementCatchMonster(candies - oldNumOfCandies);
    }

    private static void RegisterCatch(int id)
    {
        ZorbitStateInZbroll state = GetZorbitStateInZorbroll(id);
        // A creature already caught keeps its state, as a trained one can be at 0 candies and
        // still caught. A released one returns as Caught, not as new.
        if (!IsCaught(state))
            AddToZorbroll(id, state == ZorbitStateInZbroll.Released ? ZorbitStateInZbroll.Caught : ZorbitStateInZbroll.NewCaught);
    }

    private static void ReleaseIfUntrained(int id)
    {
        // Above the first level a creature stays caught even without candies.
        if (IsCaught(id) && GetZorbitCurLevel(id) == FirstLevel)
            AddToZorbroll(id, ZorbitStateInZbroll.Released);
    }

    /// <summary>A level above the creature's highest, as tables that lowered it would leave, is read as the highest, so
    /// that the candies are kept.</summary>
    private static int ReadLevelAndCandies(int id)
    {
        string key = ZORBIT_CANDY_PREFIX + id;
        // A missing key reads as 1, which is level 1 with no candies.
        int value = Store.GetInt(key, FirstLevel);
        int level = value & LevelMask;
        if (value < 0 || level < FirstLevel)
            return Store.Refuse(key, value, FirstLevel, "which holds no level, or candies below 0");

        int top = TopLevelOf(id);
        // Swaps only the level bits: level 40 with 2 candies is 296, and under a top of 30 it
        // becomes 296 - 40 + 30 = 286, still 2 candies.
        return level <= top ? value : Store.Refuse(key, value, value - level + top, $"above the highest level, {top}");
    }

    /// <summary>
    /// Without a database or a row for the creature, the cap is 127, the most the bits can hold, so
    /// no level is lowered.
    /// </summary>
    private static int TopLevelOf(int id) =>
        LoadedDatabase is { } database && database.monsterDataDictionary.TryGetValue(id, out var creature)
            ? database.constants.Maxlvbytier[GetTierStar(creature.TIER)]
            : LevelMask;

    /// <summary>
    /// Nothing is checked here: callers must pass a level of 1 to 127 and candies from 0 to
    /// MostCandies, or one part corrupts the other.
    /// </summary>
    private static void WriteLevelAndCandies(int id, int level, int candies) =>
        Store.SetInt(ZORBIT_CANDY_PREFIX + id, level + (candies << LevelBits));
}
