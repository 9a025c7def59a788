namespace Zorbit.Playtest;

/// <summary>The bot with a save of its own, who never pays, watches a video, revives or uses an item.</summary>
public sealed class Player
{
    private const float LongestBattle = 1800;

    private readonly Bot bot;

    /// <summary>Starts on an empty save, and ends the game of the player before.</summary>
    public Player(BotSkill skill, int seed)
    {
        Settings offline = Settings.Load() with { StoreEnabled = false, VideosEnabled = false };
        Game = new GameDriver(new DriverOptions { Seed = seed, Settings = offline });
        bot = new Bot(Game, skill);
    }

    /// <summary>Starts past the lessons, with a team.</summary>
    public Player(BotSkill skill, int seed, Team team) : this(skill, seed)
    {
        Game.SeedPlayer(team.Members);
        foreach (int id in team.Members)
            GameTools.SetZorbitLevel(id, team.Level);
        Game.Launch();
    }

    public GameDriver Game { get; }

    /// <summary>The lessons count towards its length.</summary>
    public RunResult FirstRun()
    {
        int starter = Team.StarterOf(Game.Options.Seed);
        Game.ReachFirstBattle(starter);
        float start = Clock.Time;
        Game.DrawFirstLines().FireFirstSkill(starter);
        return FinishRun(start);
    }

    public RunResult Run(int zone)
    {
        Game.EnterBattle(zone);
        return FinishRun(Clock.Time);
    }

    /// <summary>Plays a row of the challenge's table up to its result.</summary>
    public bool WinsChallenge(int level)
    {
        Game.EnterChallenge(level);
        if (!bot.Battle(LongestBattle))
            throw new PlaytestException($"The challenge level of row {level} did not come to an end.");
        Game.Aim("RETRY");
        return Service.Get<SurvivalLogicSystem>().numOfMyTeamMembers > 0;
    }

    /// <summary>Fights the ladder's next battle up to its result.</summary>
    public bool WinsDuel()
    {
        Service.Get<SignalManager>().loadTournamentSceneSignal.Dispatch();
        Game.WaitForScene(SceneNames.Duel);
        return bot.Duel();
    }

    private RunResult FinishRun(float start)
    {
        var scene = Service.Get<PlaySceneInit>();
        bool hasEnded = bot.Battle(LongestBattle);
        float seconds = Clock.Time - start;

        // Balls that are still on their way add to the score.
        if (hasEnded)
            Game.Aim("END GAME");
        return new RunResult(
            hasEnded, seconds, scene.GetScore(), GameTools.gemEarnedIngame + GameTools.gemBonusIngame,
            scene.GetNumOfPick(), [.. scene.GetDefeatedZbtIdQuantity().Select(caught => caught.Key)]);
    }
}
