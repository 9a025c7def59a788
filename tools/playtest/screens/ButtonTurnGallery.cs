/*
 * Pictures the duel's button turns, their widgets in each state, and one moment from each listed
 * attack performance. The turn shots enter an idle duel and start the turns on it, with or without
 * the opening. The widgets are staged with no duel at all, and the performances are called
 * directly, with no turn played. The performance shots are generated from the table of moments and
 * added to the list.
 */
using static Ui;

namespace Zorbit.Playtest;

/// <summary>The duel's button turns with their widgets, and a telling moment of each kind of attack performance.</summary>
public sealed class ButtonTurnGallery : IGallery
{
    /// <summary>
    /// Seconds run from the start of the performance. The pair (3, 0.9f) gives the shot
    /// performance-03, so listing a creature twice would give two shots one name.
    /// </summary>
    private static readonly (int Creature, float Seconds)[] Moments =
        [(3, 0.9f), (5, 0.82f), (6, 0.42f), (7, 1.4f), (9, 1.15f), (10, 0.12f), (15, 0.2f), (18, 0.4f), (20, 0.4f), (38, 0.33f)];

    public IEnumerable<Shot> Shots =>
    [
        new("button-turn-opening", game => game.EnterIdleDuel().StartButtonTurns().Wait(0.5f)),
        new("button-turn-start", game => game.EnterIdleDuel().StartButtonTurns().ClearRow().Wait(1)),
        new("button-turn-row", game => game.EnterIdleDuel().StartButtonTurns(withOpening: false).WaitForRow().Wait(2)),
        new("button-turn-choice", game =>
        {
            // The button is looked up only after ClearRow has returned, because C# evaluates the
            // call's receiver before its argument; the duel therefore exists by then.
            game.EnterIdleDuel().StartButtonTurns().ClearRow().Tap(game.Duel().atkButton);
            game.ClearRow().Wait(2);
        }),
        new("button-turn-widgets", game => game.Stage(Widgets).Frame()),
        .. Moments.Select(moment => new Shot($"performance-{moment.Creature:00}", game =>
        {
            // A listed creature must have an attack performance, or this call throws.
            game.EnterIdleDuel(moment.Creature).Duel().teamMonster.attackPerform!.Perform(game.TeamSide(), game.EnemySide());
            game.Wait(moment.Seconds);
        })),
    ];

    private static SceneObject Widgets()
    {
        TournamentPhasePanel[] panels = [.. Enumerable.Range(0, 4).Select(_ => TournamentPhasePanelLayout.Build())];
        panels[0].SetStartPhase();
        panels[1].SetAttackPhase();
        panels[2].SetDeffencePhase();
        panels[3].SetAttackPhase();
        // The crit phase is set on top of the attack phase, so this panel can be compared with the
        // plain attack panel.
        panels[3].SetCritPhase();

        TournamentHpBlocks[] blocks = [.. Enumerable.Range(0, 3).Select(_ => ButtonTurnLayout.Block())];
        // All three blocks carry the same symbol, so they differ only in the state of their boxes.
        Array.ForEach(blocks, block => block.SetGesture(InputGestureType.gammaLine));
        blocks[0].SetGestureBoxRight();
        blocks[1].SetGestureBoxWrong();
        blocks[2].SetGestureBoxUndrawn();

        SceneObject[] hints = [ButtonTurnLayout.StrokeHint(Vector2.UnitX), ButtonTurnLayout.StrokeHint(-Vector2.UnitY)];
        Array.ForEach(hints, hint => hint.SetActive(true));
        return Column(0.7f, [.. panels, Row([.. blocks]), Row(1.5f, hints)]);
    }
}
