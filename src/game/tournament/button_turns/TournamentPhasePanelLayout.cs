/*
 * Builds the banner that names the phase of a duel, giving TournamentPhasePanel its text, plate,
 * colours and two pairs of emblems to switch between.
 */
using static Ui;

/// <summary>A coloured plate with the phase's name, and an emblem over either end.</summary>
public static class TournamentPhasePanelLayout
{
    private const float Width = 7;
    private const float EmblemTilt = 10;

    public static TournamentPhasePanel Build()
    {
        var panel = new TournamentPhasePanel
        {
            phaseText = Heading("", 0.56f).Within(Width - 1.8f),
            background = Badge(Width, 1.1f, Theme.Purple),
            attackDeco = Emblems("icon_sword"),
            defDeco = Emblems("icon_shield"),
            attackPhaseColor = Theme.Orange,
            defPhaseColor = Theme.Blue,
            startPhaseColor = Theme.Purple,
        };
        return Group(panel.background, panel.phaseText, panel.attackDeco, panel.defDeco).Add(panel);
    }

    private static SceneObject Emblems(string sprite)
    {
        // Gives 3.35, so an emblem 1.4 wide spans 2.65 to 4.05 and hangs over the plate's end at
        // 3.5.
        const float X = Width / 2 - 0.15f;
        var (left, right) = (Icon(sprite, 1.4f), Icon(sprite, 1.4f));
        // Mirroring one emblem and tilting the two in opposite directions makes the pair
        // symmetrical.
        left.IsMirrored = true;
        return Group(left.Tilted(EmblemTilt).At(-X, 0), right.Tilted(-EmblemTilt).At(X, 0)).Hidden();
    }
}
