/*
 * Walks through the lessons that the tutorial boss gives before the first real fight, and disturbs
 * them with items. StartLessons launches a battle with the tutorial flag cleared; the tests then
 * draw the strokes asked for, fire a skill and finish the training. Progress is read from the
 * practice creatures, the blocked buttons and the guide on screen.
 */
using static InputGestureType;

namespace Zorbit.Tests;

public sealed class BossSkill10TutorialTests : BattleTest
{
    /// <summary>
    /// Everything wild without a boss behaviour counts as a practice creature, which leaves the
    /// teaching boss out.
    /// </summary>
    private List<Entity> Pupils => Game.WildCreatures().FindAll(wild => wild.BossBehavior() == null);

    [Fact]
    public void TheSkillLessonHoldsStrokesAndTheTeamBackUntilThePlayerFires()
    {
        StartLessons(13, 1).DrawFirstLines().Wait(8);
        // The stroke is ignored for now, so both pupils remain. The same stroke takes one of them
        // once the second member's skill has been fired.
        Game.Draw(horizonLine);
        Game.Wait(0.2f);
        Assert.Equal(2, Pupils.Count);
        Assert.Equal([true, false], Game.Members().Select(member => member.MemberObject()!.IsButtonBlocked));
        Assert.Single(OnScreen.Matching("hand"));

        Game.FireFirstSkill(1).Wait(0.1f);
        Game.Draw(horizonLine);
        Game.Wait(0.2f);
        Assert.Single(Pupils);
        Assert.False(Game.Sees("hand"));

        Game.FinishTraining();
        Assert.DoesNotContain(Game.Members(), member => member.MemberObject()!.IsButtonBlocked);
        Assert.True(GameTools.GetGameEventFlag(GameEventFlag.RunAdventureTutorial));
    }

    [Fact]
    public void ATeamWithOnlyPassiveSkillsGoesStraightToTraining()
    {
        StartLessons(Blot).DrawFirstLines().FinishTraining();

        Assert.False(Game.Sees("guide_telling"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMeteorSparesTheWaitingBossAndTheLessonsGoOn(bool inSkillLesson)
    {
        StartLessons(0, 4).CopyHand(horizonLine).CopyHand(verticalLine);
        // A third stroke carries the lessons on to the skill. If the meteor falls before that, a
        // skill must still be fired below; if it falls during the skill lesson, training finishes
        // without one.
        if (inSkillLesson)
            Game.CopyHand(horizonLine);

        Game.UseItem(Meteor);
        Game.Wait(4);
        if (!inSkillLesson)
            Game.FireFirstSkill();
        Game.FinishTraining();

        Assert.False(Game.Sees("guide_telling"));
        Assert.False(Service.Get<GestureManager>().IsPause);
    }

    [Fact]
    public void TheMeteorCatchesTheBossOnceTheLessonsAreOver()
    {
        StartLessons(0, 4).DrawFirstLines().FireFirstSkill();
        // A bot that makes no errors plays on until the analytics report the tutorial as passed,
        // and only then may the meteor take the boss.
        new Bot(Game, new BotSkill { ErrorRate = 0 }).PlayUntil(() => Game.Analytics.Any(line => line.Contains("PASS_TUT")), 60);
        BossSkillBehavior boss = Game.WildCreatures().Single().BossBehavior()!;
        int score = Scene.GetScore();

        Game.UseItem(Meteor);
        Game.Wait(3.5f);

        Assert.Equal((false, score + 1), (boss.IsActive, Scene.GetScore()));
    }

    [Fact]
    public void APracticeCreatureBlownOutOfReachComesBack()
    {
        StartLessons(0, 4).WaitFor("hand");

        Game.UseItem(Storm);
        Game.Wait(2.2f);
        // The second storm is used directly, while the creature is still displaced by the first,
        // and drives it out further. It then has to return to height 0.
        ItemSkills.Use(Storm);
        Game.Wait(9);

        Assert.Equal(0, Assert.Single(Pupils).Position().Y, 0.05f);
    }

    private GameDriver StartLessons(params int[] team)
    {
        Game.SeedTeam(team);
        // The flag must be cleared before the launch, because a set flag marks the lessons as
        // done.
        GameTools.SetGameEventFlag(GameEventFlag.RunAdventureTutorial, false);
        return Game.LaunchIntoBattle();
    }
}
