/*
 * Pictures the team page for a new and an advanced player, the wiki, and evolving, swapping and
 * levelling creatures. The lesson helpers build on one another: Lesson opens the page, AtGift taps
 * the hand, and AtButton waits and taps on to the next step. Each returns the driver, so that a
 * shot can stop at its own step.
 */
using static ZorbitStateInZbroll;

namespace Zorbit.Playtest;

/// <summary>The team page of a beginner and of a veteran, the wiki, and the lesson on levelling up.</summary>
public sealed class TeamGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        new("team-beginner", game => game.SeedPlayer().SeedGems(70).ReachHome().GoToTab(SceneTabToId.TeamTab)),
        new("team-veteran", game => Veteran(game)),
        new("team-wiki", game => Veteran(game).Tap("WIKI")),
        new("team-wiki-end", game =>
        {
            Veteran(game).Tap("WIKI");
            // The long turn of the wheel is meant to reach the end of the list, and the wait lets
            // the scrolling come to rest.
            game.Wheel(new Vector2(0, -2), -40);
            game.Wait(2);
        }),
        new("team-lesson-find", game => Lesson(game).Wait(3)),
        new("team-lesson-gift", game => AtGift(game).Wait(2.9f)),
        new("team-lesson-button", game => AtButton(game).Wait(2)),
        new("team-lesson-done", game =>
        {
            AtButton(game).Tap("hand");
            game.FinishCelebration();
            game.WaitFor("stronger already");
        }),
        new("team-lesson-short", game =>
        {
            // Taught again after a quit, the lesson finds its gift already spent.
            GameTools.SetGameEventFlag(GameEventFlag.GaveLevelUpLessonGems, true);
            AtButton(game).Tap("hand");
            game.WaitFor("and you have");
            game.Wait(3);
        }),
        new("team-evolved", game =>
        {
            game.SeedPlayer(4, 10).SeedGems(150).SeedCreature(4, level: 4).ReachHome().GoToTab(SceneTabToId.TeamTab);
            game.Tap("creatures/4");
            game.DoubleTap("EVOLVE");
            game.FinishCelebration();
            game.Tap("icon_close");
            game.Wait(2);
        }),
        new("team-swapped", game =>
        {
            // The gems match the price of the first slot exactly, so the purchase succeeds and
            // leaves nothing over.
            game.SeedPlayer().SeedGems(Tuned.SlotPrice(0)).SeedCreature(10).ReachHome().GoToTab(SceneTabToId.TeamTab);
            // The first caption is the price itself, which is what the slot's button shows.
            // Buying, closing the praise, choosing creature 10 and switching it in must follow in
            // this order.
            foreach (string button in new[] { $"{Tuned.SlotPrice(0)}", "Cool!", "creatures/10", "SWITCH" })
                game.Tap(button);
            game.Drag(game.Aim("creatures/10"), game.Aim("creatures/4"));
            game.Tap("DONE");
            // Waits for both the saved team and the page: 4 and 10 must lead the team, and the
            // DONE button must be gone.
            game.WaitUntil(() => GameTools.GetMyTeamMember() is [4, 10, ..] && !game.Sees("DONE"));
        }),
    ];

    private static GameDriver Veteran(GameDriver game)
    {
        game.SeedPlayer(3, 65, 86).SeedGems(123456).SeedBoughtSlots(3).SeedCreature(3, level: 12, candies: 140);
        // Of the ids 5 to 84, those with a remainder of 0, 1 or 2 by five are seeded, which leaves
        // gaps in the collection. Id 10 gets level 1, 2 candies and NewCaught, because 10 % 4 is
        // 2. Id 65 from the team is seeded here as well, at level 6 with 3 candies.
        foreach (int id in Enumerable.Range(5, 80).Where(id => id % 5 < 3))
            game.SeedCreature(id, level: 1 + id % 10, candies: id % 9 + 1, id % 4 == 2 ? NewCaught : Caught);
        return game.SeedCreature(1, candies: 0, state: Released).ReachHome().GoToTab(SceneTabToId.TeamTab);
    }

    private static GameDriver Lesson(GameDriver game) => game.SeedLevelUpLesson().ReachHome().GoToTab(SceneTabToId.TeamTab);

    private static GameDriver AtGift(GameDriver game)
    {
        Lesson(game).Tap("hand");
        return game;
    }

    private static GameDriver AtButton(GameDriver game)
    {
        // The gift needs time to play out before the tap at the origin can move the lesson on to
        // the button.
        AtGift(game).Wait(4);
        game.Tap(0, 0);
        return game;
    }
}
