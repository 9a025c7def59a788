using static MonsterInfoPopupLayout;

/// <summary>Fits the creature panel to what it shows. It grows upward, so that the buttons are always in one place.</summary>
public sealed class MonsterInfoFrame : SceneComponent
{
    public required SpriteView plate;

    /// <summary>Hangs from the panel's upper edge.</summary>
    public required SceneObject head;

    /// <summary>Part of the head, but only beside the skill lines.</summary>
    public required SceneObject skillSummary;

    public void FitChain()
    {
        skillSummary.SetActive(false);
        Span(-ChainPanelHeight / 2, ChainPanelHeight / 2);
    }

    /// <summary>Two lines to a row, and an odd last one in the middle.</summary>
    public void FitLines(ReadOnlySpan<SkillElementManager> lines)
    {
        skillSummary.SetActive(true);
        int rows = (lines.Length + 1) / 2;
        for (int i = 0; i < lines.Length; i++)
        {
            float column = i % 2 == 1 ? 0.5f : i == lines.Length - 1 ? 0 : -0.5f;
            lines[i].At(column * LinePitch.X, LinesBottom + (rows - i / 2 - 0.5f) * LinePitch.Y);
        }
        Span(SkillPanelBottom, LinesBottom + rows * LinePitch.Y + HeadHeight);
    }

    private void Span(float bottom, float top)
    {
        plate.At(0, (top + bottom) / 2).Size = new Vector2(Ui.PanelWidth, top - bottom);
        plate.Object.Get<TouchItem>().Bounds = plate.Bounds;
        head.At(0, top);
    }
}
