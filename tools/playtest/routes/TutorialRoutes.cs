using static InputGestureType;

namespace Zorbit.Playtest;

/// <summary>A new player's first minutes, stage by stage, all through the pointer.</summary>
public static class TutorialRoutes
{
    private const float LessonsTimeout = 60;

    /// <summary>Longer than the guide takes to pay for the first level-up once she has said so.</summary>
    private const float GiftSeconds = 3;

    /// <summary>Away from every control: a tap here only moves the guide on.</summary>
    private static readonly Vector2 Elsewhere = new(3, 0);

    /// <summary>From an empty save to the first battle's level proper, with its boss caught.</summary>
    public static GameDriver PlayFirstRun(this GameDriver game, int starter = 4) =>
        game.ReachFirstBattle(starter).DrawFirstLines().FireFirstSkill(starter).FinishTraining();

    public static GameDriver ReachFirstBattle(this GameDriver game, int starter = 4) =>
        game.MeetGuide().ReachStarters().PickStarter(starter).ChooseStarter().SetOff();

    public static GameDriver MeetGuide(this GameDriver game)
    {
        game.Launch().WaitForScene(SceneNames.Tutorial);
        return game;
    }

    /// <summary>Waits until the guide has said all that she has begun.</summary>
    public static GameDriver HearGuideOut(this GameDriver game)
    {
        game.Frame();
        game.WaitUntil(() => Scenes.FindAll<TeleTypeDialog>().All(speech => speech.IsTeleTypeDone(forceFinish: false)));
        return game;
    }

    public static GameDriver ReachStarters(this GameDriver game)
    {
        game.ReadOn().ReadOn().WaitFor("pointer_arrow");
        return game;
    }

    public static GameDriver PickStarter(this GameDriver game, int starter)
    {
        game.Tap($"creatures/{starter}");
        return game;
    }

    public static GameDriver ChooseStarter(this GameDriver game)
    {
        game.Tap("CHOOSE");
        return game;
    }

    public static GameDriver SetOff(this GameDriver game)
    {
        game.ReadOn().ReadOn().WaitForScene(SceneNames.Play);
        return game;
    }

    /// <summary>Waits for the hand that shows a line, copies it, and waits for the catch.</summary>
    public static GameDriver CopyHand(this GameDriver game, InputGestureType line)
    {
        int score = Service.Get<PlaySceneInit>().GetScore();
        game.WaitFor("hand");
        game.Draw(line);
        game.WaitUntil(() => Service.Get<PlaySceneInit>().GetScore() > score);
        return game;
    }

    public static GameDriver DrawFirstLines(this GameDriver game) =>
        game.CopyHand(horizonLine).CopyHand(verticalLine).CopyHand(horizonLine);

    public static GameDriver FireFirstSkill(this GameDriver game, int starter = 4)
    {
        game.HearGuideOut().Tap($"skills/{starter}");
        return game;
    }

    /// <summary>Draws whatever comes until the boss that staged the lessons has been caught.</summary>
    public static GameDriver FinishTraining(this GameDriver game)
    {
        WildComponent boss = game.WildCreatures().Select(wild => wild.GetComponent<WildComponent>()).Single(wild => wild.isBoss);
        bool isCaught = false;
        Service.Get<GameEventCenter>().Subscribe(GameEventType.OnMonsterDefeated, new DealDamSubscriberData(
            GameTools.popup_subscribeId, hit => isCaught |= hit.target.FindComponent<WildComponent>() == boss));

        var pupil = new Bot(game, new BotSkill { Pace = 1.5f, ErrorRate = 0, UsesSkills = false });
        return pupil.PlayUntil(() => isCaught, LessonsTimeout)
            ? game
            : throw new PlaytestException("The first battle's lessons did not end.");
    }

    /// <summary>
    /// On the team page after the first run: the guide points at a creature that has the candies, pays for its level, and
    /// points at the button. A patient player lets her finish each line before tapping on.
    /// </summary>
    public static GameDriver LearnToLevelUp(this GameDriver game)
    {
        game.GoToTab(SceneTabToId.TeamTab).Tap("hand");
        game.HearGuideOut().Wait(GiftSeconds);
        game.Tap(Elsewhere);
        game.Tap("hand");
        game.FinishCelebration();
        game.WaitFor("Well done!");
        game.HearGuideOut().Tap(Elsewhere);
        game.HearGuideOut().Tap(Elsewhere);
        game.Tap("icon_close");
        return game;
    }

    private static GameDriver ReadOn(this GameDriver game)
    {
        game.HearGuideOut().Tap("NEXT");
        return game;
    }
}
