/*
 * Builds the parts of a text field around its centre and hands them to a UITextInput_Custom, which
 * then decides when frame, hint and cursor show.
 */
using static Ui;

/// <summary>A white field that gets a gold frame and a blinking cursor while it takes the keyboard.</summary>
public static class TextInputLayout
{
    private const float Height = 1.15f;
    private const float Margin = 0.4f;
    private const float TextSize = 0.46f;

    public static UITextInput_Custom Build(string placeholder, float width = 6.6f)
    {
        // Text starts one margin inside the left edge: at the default width, 0.4 - 6.6 / 2 = -2.9,
        // leaving 6.6 - 0.8 = 5.8 for fieldLength.
        float left = Margin - width / 2;
        var typed = Label("", TextSize).AlignedLeft().At(left, 0.02f);
        // Typed tags are shown as characters instead of being read as markup.
        typed.IsRich = false;
        var hint = Label("", TextSize).Colored(Theme.FaintInk).Within(width - 2 * Margin).AlignedLeft().At(left, 0.02f);
        // The group is what PlaceCursor moves, so the image keeps its own small offset inside it.
        var cursor = Group(Image("solid", 0.05f, 0.6f).Colored(Theme.Ink).At(0.06f, 0.02f).Flashing(0, 0.5f));
        var frame = Image("focus_frame", width + 0.2f, Height + 0.2f);
        var field = Image("panel_white", width, Height).Object.With(frame, hint, typed, cursor).Named("text field");
        return field.Add(new UITextInput_Custom
        {
            selectionBtn = field.Tappable(),
            inputLabel = typed,
            emptyDisplayLabel = hint,
            emptyDisplayText = placeholder,
            selectedStateGO = frame,
            cursor = cursor,
            fieldLength = width - 2 * Margin,
        });
    }
}
