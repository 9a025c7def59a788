/// <summary>The hints over the first battle: the guide's words, hands that draw a line, and pointers at the buttons.</summary>
public sealed class TutorialIngameManager : SceneComponent
{
    private const float ReadingSeconds = 6;
    private const float SlideSeconds = 0.5f;

    public required DrawLineTutorial drawHorizon;
    public required DrawLineTutorial drawVertical;
    public required TeleTypeDialog dialogText;
    public required SceneObject dialogObject;

    /// <summary>By team slot.</summary>
    public required List<SceneObject> skillPointers;

    public void EnableDrawTutorial(InputGestureType gesture, bool on)
    {
        if (gesture == InputGestureType.verticalLine)
            drawVertical.SetActive(on);
        else if (gesture == InputGestureType.horizonLine)
            drawHorizon.SetActive(on);
    }

    /// <summary>Points at the button of one creature of the team, or at none.</summary>
    public void EnablePointer(bool on, int zbtId)
    {
        int[] team = GameTools.GetMyTeamMember();
        for (int slot = 0; slot < skillPointers.Count; slot++)
        {
            if (!on || (zbtId > 0 && team[slot] == zbtId))
                skillPointers[slot].SetActive(on);
        }
    }

    /// <summary>
    /// Leaves the guide's last words up long enough to be read, and then slides them off to the side, clear of the
    /// battle's controls above.
    /// </summary>
    public void Dismiss() => Tween.Sequence()
        .AppendInterval(ReadingSeconds)
        .Append(dialogObject.MoveXTo(dialogObject.Position.X - Viewport.Width * 1.5f, SlideSeconds).Eased(Ease.InQuad))
        .AppendCallback(() => Object.Recycle());
}
