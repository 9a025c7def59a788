/*
 * Builds and places what the player sees during the button turns of a duel. The small builders
 * make the hidden parts, and Arrange later puts the parts that the scene holds into one group at a
 * common depth. Nothing here shows a part or reacts to input; that is left to the code that holds
 * them.
 */
using static Ui;

/// <summary>The ring during the button turns: a prompt, a row of symbols and two buttons, hidden until needed.</summary>
public static class ButtonTurnLayout
{
    public const int LongestRow = 9;
    /// <summary>
    /// Leaves a gap of 0.09 between blocks, so a full row of nine is 8 * 0.97 + 0.88 = 8.64 wide.
    /// </summary>
    public const float BlockPitch = 0.97f;

    private const float BlockSize = 0.88f;
    private const float HintLength = 1.3f;

    private const float PromptY = 2.2f;
    private const float HintY = 0.9f;
    private const float RowY = -0.95f;
    private const float ButtonsY = -2.65f;
    private const float ButtonX = 2.15f;
    private const float Depth = -4;

    /// <summary>
    /// The action text shares the height of the row, and the two stroke hints share one spot, so
    /// only one of each pair should be visible at a time.
    /// </summary>
    public static SceneObject Arrange(TournamentSceneInit scene) => Group(
        scene.readyText.At(0, PromptY),
        scene.hpBlockHighlight,
        Group([.. scene.hpBlocks]).At(0, RowY),
        scene.actionText.At(0, RowY),
        scene.horizonDrawTut.At(0, HintY),
        scene.verticalDrawTut.At(0, HintY),
        scene.atkButton.At(-ButtonX, ButtonsY),
        scene.defButton.At(ButtonX, ButtonsY)).AtDepth(Depth);

    public static List<TournamentHpBlocks> SymbolRow() => [.. Enumerable.Range(0, LongestRow).Select(_ => Block().Hidden())];

    public static TournamentHpBlocks Block()
    {
        // The shape has no sprite until SetGesture names one.
        var (box, shape) = (Icon("ges_bg_undraw", BlockSize), Icon(null, BlockSize * 0.7f));
        return Group(box, shape).Add(new TournamentHpBlocks { gestureBox = box, gestureShape = shape });
    }

    public static SceneObject Highlight()
    {
        // At 1.12 across, the rim shows 0.12 beyond each side of a block.
        var rim = Icon("ges_bg_undraw", BlockSize + 0.24f).Colored(Theme.Gold);
        rim.IsSilhouette = true;
        return Group(SkillFx.Glow(2.4f, Theme.Gold), rim.Flashing()).Hidden();
    }

    public static SceneObject StrokeHint(Vector2 direction)
    {
        var line = Badge(HintLength + 0.3f, 0.3f, Color.White).Tilted(Maths.Heading(direction));
        var hand = Icon("hand", 1.1f).Tilted(40);
        return Group(line, hand).Having(new StrokeHint { hand = hand, reach = direction * HintLength / 2 }).Hidden();
    }

    public static TextView ReadyText() => Heading().Within(8).Hidden();

    public static TextView ActionText() =>
        Heading("Clear each row of symbols,\nthen attack or raise your shield.", Theme.BodyText).Colored(Theme.Cream).Hidden();
}
