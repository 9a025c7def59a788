/*
 * Takes typed characters while the field is selected and keeps the full text apart from what the
 * label shows. Each frame OnFrame merges the input into the text, stores it through the Text
 * property, which limits and redraws it, and then tells the listeners. Selection comes from a
 * click on the field's touch item or from SetFocus, and ends on a press elsewhere or when the
 * component is disabled. Changes of text, focus or width go through Redraw, which derives label,
 * placeholder, frames and cursor from the current state.
 */
using System.Text;

/// <summary>A one-line text field with a placeholder, which shows the end of a text too long for it.</summary>
public sealed class UITextInput_Custom : SceneComponent
{
    private const char Backspace = '\b';
    private const string IgnoredCharacters = "\n\r\t\e";
    private const char DefaultMask = '*';
    private const float CursorMargin = 0.002f;
    private const float RightAlignedCursorMargin = 0.012f;

    public required TouchItem selectionBtn;
    public required TextView inputLabel;
    public TextView? emptyDisplayLabel;
    public SceneObject? unSelectedStateGO;
    public SceneObject? selectedStateGO;
    public required SceneObject cursor;
    public float fieldLength = 1;
    public int maxCharacterLength = 30;
    public string emptyDisplayText = "";
    public bool isPasswordField;
    public string passwordChar = "*";
    public bool isUpperCase;

    /// <summary>A method of <see cref="SendMessageTarget"/> that is called with this field after each typed change.</summary>
    public string SendMessageOnTextChangeMethodName = "";

    private string text = "";
    private bool isSelected;

    public event Action<UITextInput_Custom>? OnTextChange;

    public SceneComponent? SendMessageTarget { get; set; }

    /// <summary>The field grows and shrinks with this layout.</summary>
    public LayoutArea? LayoutItem { get; init; }

    public bool IsFocus => isSelected;

    public string Text
    {
        get => text;
        // Cuts the value to maxCharacterLength and redraws, but does not raise OnTextChange; that
        // is left to OnFrame, so setting the text from code notifies nobody.
        set
        {
            text = value.Length > maxCharacterLength ? value[..maxCharacterLength] : value;
            Redraw();
        }
    }

    public void SetFocus(bool focus = true)
    {
        isSelected = focus;
        Redraw();
    }

    protected override void OnCreated() => Redraw();

    protected override void OnEnabled()
    {
        TouchRouter.AnyPressed += OnAnyPress;
        selectionBtn.Clicked += InputSelected;
        LayoutItem?.Reshaped += OnLayoutReshaped;
    }

    protected override void OnDisabled()
    {
        TouchRouter.AnyPressed -= OnAnyPress;
        selectionBtn.Clicked -= InputSelected;
        LayoutItem?.Reshaped -= OnLayoutReshaped;
        // Drops the focus too, so that the field does not come back selected when it is enabled
        // again.
        InputDeselected();
    }

    protected override void OnFrame()
    {
        if (!isSelected || Input.TypedText == "")
            return;
        string typed = WithTyped(Input.TypedText);
        // Backspace in an empty field, or nothing but ignored characters, changes nothing and is
        // not reported.
        if (typed == text)
            return;
        Text = typed;
        OnTextChange?.Invoke(this);
        if (SendMessageTarget is not null && SendMessageOnTextChangeMethodName != "")
            SendMessage(SendMessageTarget, SendMessageOnTextChangeMethodName);
    }

    private void InputSelected() => SetFocus(true);

    private void InputDeselected() => SetFocus(false);

    private void OnAnyPress(TouchItem? pressed)
    {
        // A press on the field's own item keeps the focus; one on another item, or on none, ends
        // it.
        if (isSelected && pressed != selectionBtn)
            InputDeselected();
    }

    private void OnLayoutReshaped(Vector2 dMin, Vector2 dMax)
    {
        // Adds the change in width: if the left edge moves by -0.5 and the right by 0.5, the field
        // gains 1.
        fieldLength += dMax.X - dMin.X;
        Redraw();
    }

    /// <summary>
    /// Applies the characters in order, so "ab" with a typed backspace and "c" gives "ac". A
    /// backspace with nothing left to delete is harmless.
    /// </summary>
    private string WithTyped(string typed)
    {
        var result = new StringBuilder(text);
        foreach (char character in typed)
        {
            if (character == Backspace)
                result.Length = Math.Max(0, result.Length - 1);
            else if (!IgnoredCharacters.Contains(character))
                result.Append(character);
        }
        return result.ToString();
    }

    private void SendMessage(SceneComponent target, string methodName)
    {
        // Looks among public methods only, by a name the compiler cannot check; a wrong one throws
        // at the first typed change.
        var method = target.GetType().GetMethod(methodName)
            ?? throw new MissingMethodException(target.GetType().Name, methodName);
        method.Invoke(target, [this]);
    }

    private void Redraw()
    {
        string shown = isPasswordField ? new string(passwordChar.FirstOrDefault(DefaultMask), text.Length) : text;
        // Mask and capitals affect only the label; Text still returns what was typed.
        inputLabel.Text = isUpperCase ? shown.ToUpperInvariant() : shown;
        // Drops characters from the front until the rest fits, so the end being typed stays
        // visible. It measures the label after masking and capitals, since those alter the width.
        while (inputLabel.Text != "" && inputLabel.Bounds.Width > fieldLength)
            inputLabel.Text = inputLabel.Text[1..];

        emptyDisplayLabel?.Text = emptyDisplayText;
        emptyDisplayLabel?.SetActive(inputLabel.Text == "" && !isSelected);
        unSelectedStateGO?.SetActive(!isSelected);
        selectedStateGO?.SetActive(isSelected);
        cursor.SetActive(isSelected);
        // Comes last because it measures the label as finally cut.
        PlaceCursor();
    }

    private void PlaceCursor()
    {
        float halfWidth = inputLabel.Bounds.Width * inputLabel.Object.LocalScale.X / 2;
        // The pivot tells where the label's position lies in its text. For a width of 2 at scale
        // 1, the cursor goes 2.004 right of it when left-aligned, 2.024 left of it when
        // right-aligned, and 1.002 right of it otherwise.
        float reach = inputLabel.Pivot.X switch
        {
            0 => 2 * (CursorMargin + halfWidth),
            1 => -2 * (RightAlignedCursorMargin + halfWidth),
            _ => CursorMargin + halfWidth,
        };
        cursor.LocalPosition = cursor.LocalPosition.WithX(inputLabel.Object.LocalPosition.X + reach);
    }
}
