using static Ui;

/// <summary>Two greyed-out revive buttons over the button that ends the game.</summary>
public static class LayoutGameoverLayout
{
    public static SceneObject Build()
    {
        var screen = new LayoutGameoverManager();
        var panel = TitledPanel(
            Ribbon("GAME OVER"),
            Icon("icon_revive", 2),
            Row(Button("REVIVE", Tone.Grey), Button("FULL REVIVE", Tone.Grey)),
            Button("END GAME", Tone.Red, 4.2f).OnClick(screen.OnEndgameBtnClicked));
        return Group(Shade(), panel).Having(screen);
    }
}
