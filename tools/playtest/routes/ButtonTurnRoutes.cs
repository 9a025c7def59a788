namespace Zorbit.Playtest;

/// <summary>Ways into the duel's button turns and attack performances, which the game itself never starts.</summary>
public static class ButtonTurnRoutes
{
    private const int Attack = 40;
    private const int Defence = 30;
    private const int HitPoints = 300;

    private static TournamentSelfStateSystem Turns => Service.Get<TournamentSelfStateSystem>();

    /// <summary>A duel with both creatures out and no turn running; each side has the performance of its creature.</summary>
    public static GameDriver EnterIdleDuel(this GameDriver game, int creature = 4, int opponent = 38)
    {
        game.SeedPlayer(creature).ReachHome().SeedOpponents((opponent, Attack, HitPoints));
        GameTools.tournamentBattleInfo.enemySkillList[0].DEF = Defence;
        game.EnterDuel().WaitUntil(IsDialogShown);
        Turns.Start(new TournamentSequence());
        game.WaitUntil(() => !IsDialogShown());
        game.Duel().teamMonster.attackPerform = PerformanceOf(creature);
        game.Duel().enemyMonster.attackPerform = PerformanceOf(opponent);
        return game;
    }

    /// <summary>The opening, and then one action after another.</summary>
    public static GameDriver StartButtonTurns(this GameDriver game, bool withOpening = true)
    {
        var actions = new TournamentLoopState(new TournamentState_Action(game.Duel(), game.TeamSide(), game.EnemySide()));
        game.Duel().tournamentStateLogic =
            Turns.Start(withOpening ? new TournamentSequence(new TournamentState_DrawToStart(game.Duel()), actions) : actions);
        return game;
    }

    public static List<TournamentHpBlocks> ShownBlocks(this GameDriver game) =>
        game.Duel().hpBlocks.FindAll(block => block.Object.IsActive);

    public static GameDriver WaitForRow(this GameDriver game)
    {
        game.WaitUntil(() => game.ShownBlocks().Count > 0);
        return game;
    }

    /// <summary>Waits for a row of symbols and draws it from left to right.</summary>
    public static GameDriver ClearRow(this GameDriver game)
    {
        foreach (TournamentHpBlocks block in game.WaitForRow().ShownBlocks())
        {
            game.Draw(block.gestureType);
            game.WaitUntil(() => !block.Object.IsActive);
        }

        return game;
    }

    public static Entity TeamSide(this GameDriver game) => Turns.teamEntity;

    public static Entity EnemySide(this GameDriver game) => Turns.enemyEntity;

    public static AttackPerformingBehavior PerformanceOf(int creature) => (AttackPerformingBehavior)Activator.CreateInstance(
        typeof(AttackPerformingBehavior).Assembly.GetType($"AttackPerforming{creature}", throwOnError: true)!, creature)!;

    private static bool IsDialogShown() => Scenes.FindAll<TourDialogPopupManager>().Any(dialog => dialog.Object.IsActive);
}
