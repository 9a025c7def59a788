namespace Zorbit.Playtest;

/// <summary>A player's way from the first launch on, sitting by sitting, with everything earned by play.</summary>
public sealed class Career(BotSkill skill, int seed)
{
    private const int RunsPerSitting = 3;
    private const int LostDuelsPerSitting = 1;

    private static readonly TimeSpan[] SittingTimes = [TimeSpan.FromHours(10), TimeSpan.FromHours(19)];

    private readonly Player player = new(skill, seed);
    private readonly Spender spender = new();

    public List<RunResult> Runs { get; } = [];

    public int Day { get; private set; }

    public int GemsEarned => spender.GemsEarned;

    /// <summary>Game time, menus aside.</summary>
    public float SecondsPlayed { get; private set; }

    private static int NewestZone => GameTools.GetMaxUnlockedArea() - 1;

    private GameDriver Game => player.Game;

    /// <summary>Plays the newest zone and takes its picks; the gems are left unspent.</summary>
    public void PlayRun()
    {
        RunResult run = Runs is [] ? player.FirstRun() : player.Run(NewestZone);
        Runs.Add(run);
        SecondsPlayed += run.Seconds;
        Game.TakePicks();
        if (Runs.Count == 1)
            Game.CollectRewards();
    }

    public void Shop() => spender.Spend(Game);

    /// <summary>Two sittings, each with a few runs, a climb in the arena and the challenge while the hearts last.</summary>
    public void PlayDay()
    {
        DateTime date = Game.Options.Now.Date.AddDays(Day++);
        foreach (TimeSpan time in SittingTimes)
        {
            Game.Now = date + time;
            if (Runs is not [])
                ComeBack();
            for (int run = 0; run < RunsPerSitting; run++)
            {
                PlayRun();
                Shop();
            }
            ClimbLadder();
            PlayChallenge();
            Shop();
        }
    }

    private void ComeBack()
    {
        bool isRewardDue = GameTools.GetDailyRewardDay() != Game.Now.DayOfYear;
        Game.ReachHome();
        if (isRewardDue)
            Game.CollectRewards();
        if (GameTools.IsTournamentSeasonOver())
            GameTools.tournamentBattleInfo = Service.Get<DatabaseCenter>().GetNewTournamentBattleInfo();
    }

    private void ClimbLadder()
    {
        for (int losses = 0; losses < LostDuelsPerSitting && GameTools.GetCurTournamentRank() > GameTools.TournamentTopRank;)
            losses += Timed(player.WinsDuel) ? 0 : 1;
    }

    private void PlayChallenge()
    {
        if (GameTools.GetMaxUnlockedArea() <= GameTools.zoneIndexUnlockChallenge)
            return;

        (int level, int last) = Service.Get<DatabaseCenter>().SurLevelConfig.RowsOf(GameTools.GetChallengeZoneIndex() + 1);
        while (level <= last && GameTools.GetHeart() >= GameTools.heartCostPerLevel)
        {
            if (GameTools.GetSurvivalLevelStar(level) > 0)
            {
                level++;
                continue;
            }
            GameTools.AddHeart(-GameTools.heartCostPerLevel);
            Timed(() => player.WinsChallenge(level));
        }
    }

    /// <summary>Plays a battle to its result, and goes home from there.</summary>
    private bool Timed(Func<bool> battle)
    {
        float start = Clock.Time;
        bool isWon = battle();
        SecondsPlayed += Clock.Time - start;
        Game.Tap("icon_home");
        Game.WaitForScene(SceneNames.Home);
        return isWon;
    }
}
