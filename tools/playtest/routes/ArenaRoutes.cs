namespace Zorbit.Playtest;

/// <summary>Ways onto the ladder and through a duel.</summary>
public static class ArenaRoutes
{
    private const float LongestTurn = 30;

    public static GameDriver OpenLadder(this GameDriver game)
    {
        game.Tap("island_arena");
        game.Frame();
        return game;
    }

    /// <summary>Moves up the ladder without fighting. The game must be running.</summary>
    public static GameDriver SeedRank(this GameDriver game, int rank)
    {
        while (GameTools.tournamentBattleInfo.curRank > rank)
            GameTools.IncreaseTournamentRank();
        return game;
    }

    /// <summary>Moves up the ladder as won duels would, paying their rewards. The game must be running.</summary>
    public static GameDriver ClimbTo(this GameDriver game, int rank)
    {
        TournamentBattleInfo ladder = GameTools.tournamentBattleInfo;
        GameTools.AddSmallNumOfGem(Enumerable.Range(rank, Math.Max(ladder.curRank - rank, 0)).Sum(ladder.GetBattleRankReward));
        Service.Get<GameEventCenter>().Trigger(GameEventType.GemQuantityChanged);
        return game.SeedRank(rank);
    }

    /// <summary>Replaces the next battle's opponents, in the order in which they fight. The game must be running.</summary>
    public static GameDriver SeedOpponents(this GameDriver game, params (int Id, int Attack, int HitPoints)[] opponents)
    {
        TournamentBattleInfo ladder = GameTools.tournamentBattleInfo;
        ladder.numOfMonster = opponents.Length;
        ladder.enemySkillList = [.. opponents.Select(
            one => new SkillConfigData { Monsterid = one.Id, Lv = 1, ATK = one.Attack, HP = one.HitPoints })];
        return game;
    }

    /// <summary>From the home screen, by way of the map, to the duel's first words.</summary>
    public static GameDriver EnterDuel(this GameDriver game) => game.OpenLadder().StartDuel();

    /// <summary>From the open ladder to the duel's first words.</summary>
    public static GameDriver StartDuel(this GameDriver game)
    {
        game.Tap("BATTLE");
        game.WaitForScene(SceneNames.Duel);
        return game;
    }

    /// <summary>Waits until a turn, "ATTACK!" or "DEFEND!", shows symbols to draw.</summary>
    public static GameDriver WaitForTurn(this GameDriver game, string sign)
    {
        game.WaitUntil(() => game.Sees(sign) && !game.Duel().IsFiring && BattleView.Targets.Any(), LongestTurn, sign);
        return game;
    }

    /// <summary>Waits for a turn and draws every symbol of it.</summary>
    public static GameDriver ClearTurn(this GameDriver game, string sign)
    {
        game.WaitForTurn(sign);
        new Bot(game, new BotSkill { Pace = 4 }).PlayUntil(() => game.Duel().IsFiring, LongestTurn);
        return game;
    }

    public static TournamentSceneInit Duel(this GameDriver game) => Service.Get<TournamentSceneInit>();
}
