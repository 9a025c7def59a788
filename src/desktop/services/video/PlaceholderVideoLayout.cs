/*
 * Assembles the placeholder's screen and attaches the component that animates it. The bar,
 * countdown and dancers are each held in a variable because they are both placed in the layout and
 * handed to PlaceholderVideo, which updates them every frame.
 */
using static Ui;

namespace Zorbit.Desktop;

/// <summary>The screen that stands in for a rewarded video.</summary>
public static class PlaceholderVideoLayout
{
    public static PlaceholderVideo Build()
    {
        SceneObject[] dancers = [Icon("creatures/1", 2), Icon("creatures/4", 2), Icon("creatures/7", 2)];
        var stage = Image("panel_white", 8, 5.6f).Colored(Theme.Blue).With(
            Icon("rays", 5.2f).Colored(Color.Parse("#ffffff50")),
            Image("title").Scaled(0.7f).At(0, 1.4f),
            Row(dancers).At(0, -1.45f));
        var progress = Bar(8, 0.5f, Theme.Gold);
        // Starts blank, as the component's first frame writes the remaining seconds.
        var countdown = Heading("", Theme.ButtonText).Within(6);
        var leave = Button("LEAVE", Tone.Red);

        var video = Column(
            0.4f,
            Row(Icon("icon_video", 0.9f), Heading("PLACEHOLDER VIDEO")),
            stage,
            progress,
            countdown,
            Paragraph("This stands in for an advertisement.\nLeaving early forfeits the reward.", 8, 1, 0.34f)
                .Colored(Theme.Cream),
            leave).Add(new PlaceholderVideo { progress = progress, countdown = countdown, dancers = dancers });
        // Connected last, because the button is part of the column that must exist before the
        // component can be added to it.
        leave.OnClick(video.Leave);
        return video;
    }
}
