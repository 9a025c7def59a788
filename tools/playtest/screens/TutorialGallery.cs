/*
 * Follows the tutorial from the guide's welcome to the first battle, with one shot for each step.
 * Each stage starts again from a fresh game and replays what comes before it, so a change to an
 * early step affects the later shots too. HearGuideOut goes before a NEXT tap, since the guide has
 * to finish talking first.
 */
using static InputGestureType;

namespace Zorbit.Playtest;

/// <summary>Each stage of the first run: the guide's talk, the starters, and the lessons of the first battle.</summary>
public sealed class TutorialGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        new("tutorial-01-welcome", game => game.MeetGuide().HearGuideOut()),
        new("tutorial-02-balls", game =>
        {
            // The balls come after two talks, each heard to its end and closed with its own NEXT.
            game.MeetGuide().HearGuideOut().Tap("NEXT");
            game.HearGuideOut().Tap("NEXT");
            game.Wait(1.8f);
        }),
        new("tutorial-03-starters", game => game.MeetGuide().ReachStarters().Wait(2)),
        new("tutorial-04-brambles", game => game.MeetGuide().ReachStarters().PickStarter(1).Wait(1.6f)),
        new("tutorial-05-ember", game => game.MeetGuide().ReachStarters().PickStarter(4).Wait(2.65f)),
        new("tutorial-06-bubble", game => game.MeetGuide().ReachStarters().PickStarter(7).Wait(8)),
        new("tutorial-07-chosen", game => Chosen(game).Wait(1.3f)),
        new("tutorial-08-approach", game =>
        {
            Chosen(game).HearGuideOut().Tap("NEXT");
            game.HearGuideOut();
        }),
        new("tutorial-09-horizontal", game => WatchHand(game.ReachFirstBattle())),
        new("tutorial-10-vertical", game => WatchHand(game.ReachFirstBattle().CopyHand(horizonLine))),
        new("tutorial-11-skill", game => game.ReachFirstBattle().DrawFirstLines().HearGuideOut()),
        new("tutorial-12-skill-fired", game => game.ReachFirstBattle(1).DrawFirstLines().FireFirstSkill(1).HearGuideOut()),
        new("tutorial-13-training", game =>
        {
            // The same starter is named twice: the battle is reached with creature 1, and it is
            // creature 1 whose skill is then fired.
            game.ReachFirstBattle(1).DrawFirstLines().FireFirstSkill(1);
            game.Draw(horizonLine);
            game.Draw(verticalLine);
            game.Wait(3.5f);
        }),
    ];

    /// <summary>
    /// The shots of the chosen starter and of the approach share this path and differ only in what
    /// follows.
    /// </summary>
    private static GameDriver Chosen(GameDriver game) => game.MeetGuide().ReachStarters().PickStarter(7).ChooseStarter();

    private static void WatchHand(GameDriver game)
    {
        // The hand appears at its own time, so the wait counts from when it is seen and catches it
        // partway through its movement.
        game.WaitFor("hand");
        game.Wait(0.75f);
    }
}
