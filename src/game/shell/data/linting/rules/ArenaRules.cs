/// <summary>The rules of the arena's four sheets.</summary>
internal static class ArenaRules
{
    /// <summary>A player gains at most one area a day, and a sheet's last row must serve an area that nobody reaches.</summary>
    private const int UnreachableArea = 10000;

    public static void Check(Inspection lint)
    {
        GameContent content = lint.Content;
        // Thresholds are judged as whole columns because each depends on its neighbour. The least
        // first value differs by sheet: 2 for battles, 1 for opponents and 0 for the AI.
        CheckThresholds([.. lint.Rows(content.ArenaBattles).Select(it => it.At.Cell(it.Row.Arenathreshold))], leastFirst: 2);
        CheckThresholds([.. lint.Rows(content.ArenaOpponents).Select(it => it.At.Cell(it.Row.Arenathreshold))], leastFirst: 1);
        CheckThresholds([.. lint.Rows(content.ArenaAi).Select(it => it.At.Cell(it.Row.Threshold))], leastFirst: 0);

        foreach ((TournamentConfigData row, Place at) in lint.Rows(content.ArenaBattles))
            CheckBattles(row, at);
        foreach ((TournamentRecomendationData row, Place at) in lint.Rows(content.ArenaOpponents))
            CheckOpponents(lint, row, at);
        foreach ((TournamentAIChanceData row, Place at) in lint.Rows(content.ArenaAi))
            CheckAi(row, at);

        foreach ((TournamentSubTeamData row, Place at) in lint.Rows(content.ArenaCompanions))
        {
            // The row's position must equal its creature id, so row 0 carries id 0 and a row
            // cannot be inserted or removed without shifting those after it.
            at.Cell(row.Monsterid).Is(at.Index, "the sheet is indexed by creature id");
            lint.RequireCreatures(at.Cell(row.Subids));
        }
    }

    /// <summary>The lowest power that any member of any opposing team is scaled to.</summary>
    public static float WeakestPower(Inspection lint) => lint.Content.ArenaBattles.dataArray
        .SelectMany(row => new BattleVector[] { new(row.No11data), new(row.No2data), new(row.No1data) })
        .Min(battle => MathF.Min(battle.MainPower.Low, battle.MainPower.High)
            * GameTools.tournamentPowerDistribution[Maths.RoundToInt(MathF.Max(battle.TeamSize.Low, battle.TeamSize.High)) - 1]);

    /// <summary>
    /// Needs at least one row. With a leastFirst of 2, the column 2, 5, 10000 passes, while 2, 2,
    /// 10000 fails because each threshold must exceed the one before.
    /// </summary>
    private static void CheckThresholds(Cell<int>[] thresholds, int leastFirst)
    {
        thresholds[0].AtLeast(leastFirst);
        for (int i = 1; i < thresholds.Length; i++)
            thresholds[i].Above(thresholds[i - 1].Value);
        thresholds[^1].Require(
            thresholds[^1].Value >= UnreachableArea, $"areas rise without limit: end with {UnreachableArea} or more");
    }

    private static void CheckBattles(TournamentConfigData row, Place at)
    {
        at.Cell(row.Totalgemreward).HasExactly(2);
        at.Cell(row.Totalgemreward).EachAtLeast(1);

        Cell<float[]>[] vectors = [at.Cell(row.No11data), at.Cell(row.No2data), at.Cell(row.No1data)];
        // All stops at the first vector of the wrong length, so only that one is reported, and the
        // return keeps a BattleVector from being built on it.
        if (!vectors.All(vector => vector.HasExactly(BattleVector.Length)))
            return;

        // The ranks between are blended, so a difficulty must not pass from the easy sets to the levels.
        bool usesLevels = new BattleVector(row.No11data).Difficulty >= (int)GestureDifficultyType.level1;
        (GestureDifficultyType easiest, GestureDifficultyType hardest) = usesLevels
            ? (GestureDifficultyType.level1, GestureDifficultyType.level8)
            : (GestureDifficultyType.easySet0, GestureDifficultyType.easyMix);
        // No11data alone picks the range for all three vectors. If it starts at level1 or above,
        // an easy set in No2data or No1data is a fault, and the reverse holds too.
        foreach (Cell<float[]> vector in vectors)
            CheckVector(vector, (int)easiest, (int)hardest);
    }

    /// <summary>
    /// Each requirement is tested on its own, so one vector can report several faults, all against
    /// the same column.
    /// </summary>
    private static void CheckVector(Cell<float[]> cell, int easiest, int hardest)
    {
        // The two ends may come in either order: (5, 3) lies within 1 to 5 just as (3, 5) does.
        // Without an upper limit, only the smaller end matters.
        static bool Within((float Low, float High) ends, float least, float most = float.MaxValue) =>
            MathF.Min(ends.Low, ends.High) >= least && MathF.Max(ends.Low, ends.High) <= most;

        var battle = new BattleVector(cell.Value);
        int largestTeam = GameTools.tournamentPowerDistribution.Length;
        // The rounded team size, less one, indexes tournamentPowerDistribution in WeakestPower. A
        // size of 0 would give index -1, and one above the length would run past the end.
        cell.Require(Within(battle.TeamSize, 1, largestTeam), $"the team sizes must be from 1 to {largestTeam}");
        cell.Require(Within(battle.MainPower, 1), "the powers must be 1 or more");
        cell.Require(Within(battle.TurnDuration, 1), "a turn must last a second or more");
        // Equal counts pass, so 3 to 3 is a valid range, but 4 to 3 is not.
        cell.Require(battle.LeastGestures >= 1 && battle.MostGestures >= battle.LeastGestures, "the gestures must ascend from 1");
        cell.Require(battle.MostGestures <= ButtonTurnLayout.LongestRow, "the gestures must fit the duel's symbol row");
        cell.Require(
            battle.Difficulty >= easiest && battle.Difficulty <= hardest,
            $"this row's difficulties must be from {easiest} to {hardest}");
    }

    private static void CheckOpponents(Inspection lint, TournamentRecomendationData row, Place at)
    {
        // Both end ranks are included, and each needs its own candidates.
        for (int rank = GameTools.TournamentTopRank; rank <= TournamentBattleInfo.FirstBattleRank; rank++)
        {
            // The candidates come from a method call, so the column name is built from the rank: a
            // fault at rank 3 is reported against No3data.
            Cell<int[]> candidates = at.Cell(row.CandidatesOf(rank), $"No{rank}data");
            candidates.HasAtLeast(1);
            lint.RequireCreatures(candidates);
        }
    }

    private static void CheckAi(TournamentAIChanceData row, Place at)
    {
        // Together with the column's least first value of 0, this leaves only 0 or 1 for the first
        // row.
        if (at.Index == 0)
            at.Cell(row.Threshold).Require(row.Threshold <= 1, "the first row must serve area 1");
        at.Cell(row.Mindelay).Above(0);
        // Bounded by the row's own Mindelay, so equal delays pass and a reversed pair is a fault.
        at.Cell(row.Maxdelay).AtLeast(row.Mindelay);
        at.Cell(row.Misschancebattle1).Between(0, 1);
        at.Cell(row.Misschancebattle11).Between(0, 1);
    }
}
