namespace Zorbit.Playtest;

/// <summary>Ways to the end of an adventure run, and through the draw of its rewards.</summary>
public static class RunEndRoutes
{
    /// <summary>Catches so many creatures, going round the given kinds.</summary>
    public static GameDriver CatchMany(this GameDriver game, int count, params int[] kinds)
    {
        int goal = Service.Get<PlaySceneInit>().GetScore() + count;
        for (int i = 0; i < count; i++)
        {
            Entity wild = game.PlaceWild(kinds[i % kinds.Length], 0, 2);
            game.Frame(2);
            wild.Hit();
        }
        game.WaitUntil(() => Service.Get<PlaySceneInit>().GetScore() >= goal);
        return game;
    }

    /// <summary>Knocks the team out, and waits for the popup that follows.</summary>
    public static GameDriver LoseTeam(this GameDriver game)
    {
        game.Frame(3);
        game.KnockOutTeam();
        game.Aim("END GAME");
        return game;
    }

    /// <summary>Lets the wild creatures come, turning down every offer of an item.</summary>
    public static Vector2 AimOnceLost(this GameDriver game, string button)
    {
        const string Refusal = "NOPE, I WILL LOSE :(";
        while (!game.Sees(button))
        {
            game.WaitUntil(() => game.Sees(button) || game.Sees(Refusal), 180);
            if (!game.Sees(Refusal))
                continue;
            game.Tap(Refusal);
            game.WaitUntilGone(Refusal);
        }
        return game.Aim(button);
    }

    /// <summary>The closed balls in view, as they stand: row by row from the top left.</summary>
    public static List<RewardBallManager> ClosedBalls(this GameDriver game) =>
    [
        .. Scenes.FindAll<RewardBallManager>()
            .Where(ball => ball.upperHalfWrapper.IsActiveInScene && !ball.isOpened)
            .OrderBy(ball => (-ball.Object.Position.Y, ball.Object.Position.X)),
    ];

    /// <summary>From the end of a run, through the draw and every pick that the score earned, to the home screen.</summary>
    public static GameDriver TakePicks(this GameDriver game)
    {
        Vector2 button = game.Aim("END GAME");
        int picks = Service.Get<PlaySceneInit>().GetNumOfPick();
        game.Tap(button);
        if (picks > 0)
        {
            game.Tap("Tap to shuffle");
            game.PickBalls(picks).Tap("FINISH");
        }
        game.WaitForScene(SceneNames.Home);
        return game;
    }

    /// <summary>Waits for the shuffle to end, and taps so many balls.</summary>
    public static GameDriver PickBalls(this GameDriver game, int count)
    {
        for (int i = 0; i < count; i++)
            game.Tap("ball_top");
        return game;
    }
}
