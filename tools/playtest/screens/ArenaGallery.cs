/*
 * Builds a list of named shots, each pairing a picture's name with a delegate that drives the game
 * to the moment worth showing. A delegate seeds the player, goes home, seeds opponents, then opens
 * the ladder or enters a duel. It waits for a word on the screen first and for a fixed time after
 * it, so the time is counted from a known event. Many duel shots share the match that Start sets
 * up, while those that need a quick win, a loss or a certain hit seed their own.
 */
namespace Zorbit.Playtest;

/// <summary>The arena: its island and map, the moments of a duel, and its popups.</summary>
public sealed class ArenaGallery : IGallery
{
    /// <summary>
    /// A creature's id, used both as the player's own creature and as the first number of an
    /// opponent.
    /// </summary>
    private const int LongestNamed = 29;

    // A volley aims, then fires a shot every interval; each shot flies for two intervals, so the last has landed by then.
    private const float VolleyAiming = 0.7f;
    private const float VolleyShotInterval = 0.3f;
    private const float LastShotLanded = 2 * VolleyShotInterval;

    /// <summary>
    /// Each read builds the list anew, but no game is driven until a shot's delegate is invoked.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("arena-island", game => game.ReachHome()),
        new("arena-map-first-rank", game => game.ReachHome().OpenLadder()),
        new("arena-map", game => game.ReachHome().ClimbTo(6).OpenLadder()),
        new("arena-map-hearts-away", game => game.SeedPlayer(4).SeedChallenge().ReachHome().OpenLadder()),
        new("arena-map-champion", game => game.ReachHome().ClimbTo(1).OpenLadder()),
        new("arena-map-promotion", game =>
        {
            // The clock moves on a day after the climb and before the ladder opens, so the map is
            // opened a day later than the rank was reached.
            game.ReachHome().ClimbTo(1).Now += TimeSpan.FromDays(1);
            game.OpenLadder();
        }),
        new("duel-send-out", game => Start(game).Wait(2.62f)),
        new("duel-defence", game => Start(game).WaitForTurn("DEFEND!").Wait(0.4f)),
        new("duel-defence-cleared", game => Start(game).ClearTurn("DEFEND!").Wait(0.15f)),
        new("duel-turn-sign", game => Start(game).ClearTurn("DEFEND!").Wait(1.85f)),
        new("duel-wrong-symbol", game =>
        {
            Start(game).WaitForTurn("DEFEND!");
            var shown = BattleView.Targets.Select(target => target.Symbol).ToHashSet();
            // One drawn symbol can count as several gestures, so a symbol qualifies only if none
            // of its possible gestures is on a target. First throws if no symbol qualifies.
            game.Draw(SymbolPictures.All.First(symbol => !GameTools.inputToPossibleGestures[symbol].Any(shown.Contains)));
            game.Wait(0.3f);
        }),
        new("duel-attack", game => Start(game).ClearTurn("DEFEND!").WaitForTurn("ATTACK!").Wait(0.4f)),
        new("duel-volley", game => Start(game).ClearTurn("DEFEND!").ClearTurn("ATTACK!").Wait(1.15f)),
        new("duel-volley-landed", game =>
        {
            Start(game).ClearTurn("DEFEND!").ClearTurn("ATTACK!");
            int shots = game.Duel().teamMonster.projectileSlots.Count(slot => slot.damageText.Object.IsActiveInScene);
            // The shots are counted from the damage texts showing as the volley starts. With three
            // of them the wait is 0.7 + 3 * 0.3 + 0.6 = 2.2 seconds.
            game.Wait(VolleyAiming + shots * VolleyShotInterval + LastShotLanded);
        }),
        new("duel-strong-hit", game =>
        {
            Start(game).ClearTurn("DEFEND!").ClearTurn("ATTACK!").WaitFor("STRONG HIT");
            game.Wait(0.4f);
        }),
        new("duel-shield-and-warning", game =>
        {
            // SHIELD is tapped on the ladder in place of EnterDuel, so this route has to wait for
            // the duel scene itself.
            game.SeedPlayer(10).ReachHome().SeedOpponents((82, 60, 300)).OpenLadder().Tap("SHIELD");
            game.WaitForScene(SceneNames.Duel);
            game.WaitFor("HURRY!");
        }),
        new("duel-choose-next", game =>
        {
            // No turn is played, so the strong opponent wears the player down unaided, which is
            // why the wait is given 30 seconds. Further creatures are seeded so that there is a
            // next one to choose; with the same opponent and no seeded team, the duel-defeat shot
            // ends in DEFEAT.
            game.SeedPlayer(6, 9, 55).ReachHome().SeedOpponents((82, 3000, 300)).EnterDuel().WaitFor("GO!", 30);
            game.Wait(1);
        }),
        new("duel-change", game =>
        {
            Start(game).WaitForTurn("DEFEND!").Tap("CHANGE");
            game.Wait(1);
        }),
        new("duel-swap", game =>
        {
            Start(game).WaitFor("HURRY!");
            game.Tap("CHANGE");
            game.Tap("Tidrella");
            game.Tap("CHANGE");
            game.Wait(0.7f);
        }),
        new("duel-swap-as-defence-begins", game =>
        {
            // Waiting until STEPS UP! has gone while DEFEND! shows puts the swap at the start of
            // the turn, clear of the previous announcement.
            Start(game).WaitUntil(() => game.Sees("DEFEND!") && !game.Sees("STEPS UP!"));
            game.Tap("CHANGE");
            game.Tap("Tidrella");
            game.Tap("CHANGE");
            game.WaitFor("Tidrella STEPS UP!");
            game.Wait(1);
        }),
        new("duel-opponent-next", game =>
        {
            // The first opponent is the one that a single cleared attack beats in the victory
            // shots, so the second is up next.
            game.SeedPlayer(6, 9).SeedGems(999_999).ReachHome().SeedOpponents((1, 20, 20), (LongestNamed, 40, 9999));
            game.EnterDuel().ClearTurn("DEFEND!").ClearTurn("ATTACK!").WaitFor("KEEP");
            game.Wait(1);
        }),
        new("duel-weak-hit", game =>
        {
            game.SeedPlayer(LongestNamed).SeedGems(999_999).ReachHome().SeedOpponents((LongestNamed, 40, 9999));
            game.EnterDuel().ClearTurn("DEFEND!").ClearTurn("ATTACK!").WaitFor("WEAK");
            game.Wait(0.8f);
        }),
        new("duel-victory", game =>
        {
            game.ReachHome().SeedOpponents((1, 20, 20)).EnterDuel().ClearTurn("DEFEND!").ClearTurn("ATTACK!").WaitFor("VICTORY!");
            game.Wait(1.5f);
        }),
        new("duel-victory-doubled", game =>
        {
            game.ReachHome().SeedOpponents((1, 20, 20)).EnterDuel().ClearTurn("DEFEND!").ClearTurn("ATTACK!").WaitFor("VICTORY!");
            game.Wait(1.5f);
            game.Tap("x2 GEMS");
            // The pause that follows counts from the button's disappearance, not from the tap.
            game.WaitUntilGone("x2 GEMS");
            game.Wait(1);
        }),
        new("duel-defeat", game =>
        {
            game.ReachHome().SeedOpponents((82, 3000, 300)).EnterDuel().WaitFor("DEFEAT", 30);
            game.Wait(1);
        }),
        new("duel-longest-bars", LongestBars),
        new("duel-elements", Elements),
        new("arena-map-after-win", game =>
        {
            game.ReachHome().SeedOpponents((1, 20, 20)).EnterDuel().ClearTurn("DEFEND!").ClearTurn("ATTACK!").Tap("icon_home");
            game.WaitForScene(SceneNames.Home);
            game.WaitFor("BATTLE");
        }),
        new("duel-pause", game =>
        {
            Start(game).WaitForTurn("DEFEND!").Tap("icon_pause");
            game.Wait(1);
        }),
    ];

    private static void LongestBars(GameDriver game)
    {
        GameTools.SetGameDifficultMode(GameDifficultMode.Normal);
        game.SeedPlayer(86).ReachHome().ClimbTo(2).SeedOpponents((63, 70, 900)).EnterDuel().WaitForTurn("DEFEND!");
        // The slots are refilled only once the turn has come up, each with a list asked for at the
        // greatest health, which gives the longest bars.
        foreach (MiningProjectileManager slot in game.Duel().enemyMonster.projectileSlots)
            slot.SetGesture(game.Duel().GetRandomGestureList(GameTools.maxHealth));
        game.Wait(0.4f);
    }

    /// <summary>Each element's shot over its hit.</summary>
    private static void Elements(GameDriver game)
    {
        game.Stage(() => Ui.Backdrop("backdrop_arena").AtDepth(1));
        foreach ((int i, ElementProjectileParams look) in GameTools.levelDesignData.elementProjectileDatas.Index())
        {
            // Three to a row, with i / 3 a whole-number division that gives the row. For i = 4 the
            // column is 4 % 3 - 1 = 0 and the row 1, so the shot stands at (0, 0.9) and its hit
            // two units lower, at (0, -1.1).
            var place = new Vector3((i % 3 - 1) * 3, 5.5f - i / 3 * 4.6f, 0);
            look.projectile.Spawn(place);
            look.behitEffect.Spawn(place - Vector3.UnitY * 2);
        }

        // One wait after the loop shows all the effects at the same age.
        game.Wait(0.15f);
    }

    /// <summary>
    /// Returns as soon as the duel is entered, before any turn, so callers time or await what they
    /// need. Changing these four creatures can break the shots that tap Tidrella by name.
    /// </summary>
    private static GameDriver Start(GameDriver game) =>
        game.SeedPlayer(9, 6, 55, 19).ReachHome().ClimbTo(4)
            .SeedOpponents((55, 70, 260), (16, 40, 90), (27, 50, 120)).EnterDuel();
}
