/*
 * Keeps one player's unlocked achievements, step counts and best scores in memory, and writes the
 * whole record out after each change. The reporting methods alter the object that Record loaded
 * and then call Save, and the Show methods build their sheets from that same object. Signing in or
 * out only flips a flag, which no report checks.
 */
using System.Text.Json;

namespace Zorbit.Desktop;

/// <summary>A games platform for one local player, whose achievements and best scores are kept in a file.</summary>
public sealed class LocalGames(IServiceFiles files) : IGamesPlatform
{
    public const string FileName = "achievements.json";

    private const int ScoresKept = 5;
    private const double FullProgress = 100;

    public bool IsAuthenticated { get; private set; }

    public PlayerRecord Record => field ??= Load();

    public void Activate() => Log.Info("Game services are local to this computer.");

    public void Authenticate(Action<bool> answered)
    {
        IsAuthenticated = true;
        answered(true);
    }

    public void SignOut() => IsAuthenticated = false;

    public void ReportProgress(string achievementId, double percent)
    {
        // Progress short of 100 is not stored. Add gives false for an achievement already held, so
        // a repeated report writes nothing.
        if (percent >= FullProgress && Record.Unlocked.Add(achievementId))
            Save();
    }

    public void Increment(string achievementId, int steps)
    {
        if (steps <= 0)
            return;
        Record.Steps[achievementId] = Record.Steps.GetValueOrDefault(achievementId) + steps;
        Save();
    }

    public void ReportScore(string leaderboardId, int score)
    {
        // The new score is ranked with the old ones and the list cut to five: 35 joining [50, 40,
        // 30, 20, 10] leaves [50, 40, 35, 30, 20].
        Record.Scores[leaderboardId] = [.. Record.BestScores(leaderboardId).Append(score).OrderDescending().Take(ScoresKept)];
        Save();
    }

    public void ShowAchievements() => Sheets.ShowClosable(AchievementsLayout.Build(Record));

    public void ShowLeaderboards() => Sheets.ShowClosable(LeaderboardsLayout.Build(Record, ScoresKept));

    private void Save() => files.Write(FileName, JsonSerializer.Serialize(Record));

    private PlayerRecord Load()
    {
        string text = files.Read(FileName);
        try
        {
            return (text == "" ? null : JsonSerializer.Deserialize<PlayerRecord>(text, JsonFile.Options)) ?? new PlayerRecord();
        }
        catch (JsonException)
        {
            // The unreadable text is copied first, because the next Save overwrites the file with
            // the fresh record.
            files.Write(FileName + ".damaged", text);
            Log.Warning($"{FileName} is damaged and was set aside.");
            return new PlayerRecord();
        }
    }
}
