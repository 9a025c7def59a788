/*
 * Builds one sheet holding the kit's panels, buttons, rows, scroll list and icon effects, and
 * shows it with a moving trail and a particle fountain over a plain backdrop. Stage puts
 * everything into the scene in one group, and Sheet builds the panel alone.
 */
using static Ui;

namespace Zorbit.Playtest;

/// <summary>A style sheet of the layout kit and of what the renderer can draw.</summary>
public sealed class KitGallery : IGallery
{
    public IEnumerable<Shot> Shots => [new("kit", Stage)];

    private static void Stage(GameDriver game)
    {
        var trail = new SceneObject().Add(new TrailView("circle") { Colors = [Theme.Gold, Theme.Red, Theme.Blue], Lifetime = 1 });
        var sparkles = new ParticleStyle("icon_star") { Rate = 30, Speed = (1, 3), Gravity = 3, Life = 1, Spin = (-200, 200) };
        Group(Backdrop("solid").Colored(Theme.Blue), Sheet().At(0, 1), Particles(sparkles).At(3, -6), trail.At(-4, -7))
            .EnterScene();
        // The jump starts once the trail is in the scene, because a trail needs movement to show.
        // The wait is shorter than the lifetime of 1 given to both trail and sparkles.
        trail.Object.JumpTo(new Vector3(1, -7, 0), 1.2f, 2, 0.9f);
        game.Wait(0.9f);
    }

    private static SceneObject Sheet()
    {
        var (bar, dial) = (Bar(6, 0.4f, Theme.Green), Icon("circle", 1.4f));
        var (flash, shape) = (Icon("creatures/1", 1.4f), Icon("creatures/4", 1.4f));
        (bar.Value, dial.RadialFill, dial.Color, flash.Tint) = (0.6f, 0.7f, Theme.Teal, Color.Grey);
        (shape.IsSilhouette, shape.Color) = (true, Theme.Plum);

        var list = Scroll(6.4f, 2.6f);
        var cards = Grid(4, 0.12f, Enumerable.Range(1, 12).Select(id => Card(1.45f, 1.6f, Icon($"creatures/{id}", 1.15f))));
        // Twelve cards in fours make three rows, 3 * 1.6 + 2 * 0.12 = 5.04 high. Moving the grid
        // down by half of that puts its top edge at the content's origin, and the list, 2.6 high,
        // has something to scroll.
        list.Content.With(cards.At(0, -SizeOf(cards).Y / 2));

        var panel = TitledPanel(
            Ribbon("THE KIT"),
            Paragraph(
                "Rich text <color=#9300FF>wraps</color>, <size=140%>grows</size>, is 12<sup>th</sup> and costs <sprite=0> 250.",
                6.6f,
                1.4f),
            Row(Icon("creatures/7", 1.4f), flash, shape, dial),
            bar,
            Inset(6.7f, 2.8f, list),
            Row(Button("CANCEL", Tone.Grey), Button("<sprite=0> 999999", Tone.Gold)),
            Row(RoundButton("icon_home"), Button("PLAY"), RoundButton("icon_swap", Tone.Purple)));
        panel.AddCloseButton();
        return panel;
    }
}
