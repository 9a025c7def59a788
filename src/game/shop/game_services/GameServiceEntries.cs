namespace game.main;

/// <summary>The numbers of the achievements and leaderboards on the games platform; each series runs from easy to hard.</summary>
public static class GameServiceEntries
{
    public const int ScoreOfZero = 18;
    public const int PickOneMore = 19;
    public const int CreaturesBought = 20;
    public const int EasyLeaderboard = 24;
    public const int NormalLeaderboard = 26;

    public static readonly IReadOnlyList<int> Catches = [0, 1, 2, 3, 4, 5];
    public static readonly IReadOnlyList<int> Evolutions = [6, 7, 8];
    public static readonly IReadOnlyList<int> TotalScore = [9, 10, 11, 12, 13];
    public static readonly IReadOnlyList<int> Revives = [14, 15, 17];
    public static readonly IReadOnlyList<(int Entry, int MoreThan)> GemHoards = [(21, 1_000), (22, 100_000), (23, 1_000_000)];

    /// <summary>The platform's identifier of an entry; empty, with a warning, when the settings list ends before it.</summary>
    public static string IdOf(int entry)
    {
        if (entry < Settings.Current.GameServiceIds.Length)
            return Settings.Current.GameServiceIds[entry];
        Log.Warning($"The settings name no identifier for entry {entry} of the games platform; it is not reported.");
        return "";
    }
}
