namespace Zorbit.Playtest;

// The level-up lesson, left half taught and then taught again.
public sealed partial class Shopper
{
    private static readonly Vector2 Elsewhere = new(3, 0);

    private static bool IsLevelUpLessonLeft => !GameTools.GetGameEventFlag(GameEventFlag.RunTutorial_FirstLevelUp);

    /// <summary>The kill comes as the lesson's gift is paid; the next start must teach the lesson again.</summary>
    private void LeaveLevelUpLesson()
    {
        Promise(Holdings.Current with { IsLevelUpTaught = false, HasLevelUpGift = false });
        GameTools.SetGameEventFlag(GameEventFlag.RunTutorial_FirstLevelUp, false);
        GameTools.SetGameEventFlag(GameEventFlag.GaveLevelUpLessonGems, false);
        GameTools.runLevelupTutorialFlag = false;
        game.ReloadHome();

        var (_, price) = MeetLevelUpLesson();
        Promise(Holdings.Current.Plus(gems: price) with { HasLevelUpGift = true });
        Tap(game.Aim("hand"), isLast: true);
    }

    /// <summary>The kill comes at the level-up. The gift must be paid once, whether or not it came before the quit.</summary>
    private void GoOnWithLevelUpLesson()
    {
        var (level, price) = MeetLevelUpLesson();
        Holdings before = Holdings.Current;
        game.Tap("hand");
        ReadOn();
        Holdings gifted = before.Plus(gems: before.HasLevelUpGift ? 0 : price) with { HasLevelUpGift = true };
        if (Holdings.Current != gifted)
            Fail($"the lesson taught again left {Holdings.Current}, and not {gifted}");
        Settle();

        Promise(gifted.Plus(gems: -price, candies: -level.Candytoup, levels: 1) with { IsLevelUpTaught = true });
        Tap(game.Aim("hand"), isLast: true);
    }

    /// <summary>Goes to the team page, where the lesson must begin, and says what its level-up costs.</summary>
    private (SkillConfigData Level, int Price) MeetLevelUpLesson()
    {
        game.GoToTab(SceneTabToId.TeamTab);
        var team = Scenes.FindAll<TeamTabManager>().Single();
        team.CheckLevelupableMonster(out int id, out _);
        if (!game.TryWaitUntil(() => game.Sees("hand")))
            Fail("the level-up lesson was not taught");
        SkillConfigData level = Database.GetSkillData(id, GameTools.GetZorbitCurLevel(id));
        return (level, Database.GetLevelupPrice(level));
    }

    /// <summary>Waits for the gift, and goes on to the level-up button.</summary>
    private void ReadOn()
    {
        game.WaitUntil(() => Scenes.FindAll<TeleTypeDialog>().All(speech => speech.IsTeleTypeDone(forceFinish: false)));
        game.Wait(2);
        game.Tap(Elsewhere);
    }
}
