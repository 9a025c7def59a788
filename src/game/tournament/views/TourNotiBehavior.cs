/// <summary>A banner that slides in from the screen's edge with a short text, and out again.</summary>
public sealed class TourNotiBehavior : SceneComponent
{
    public required SceneObject notiObj;
    public required TextView notiText;

    private Vector3 showPos;
    private Vector3 hidePos;
    private Sequence? notiSequence;
    private float moveDur;
    private float stayDur;

    /// <summary>
    /// Must run before SetNoti, which slides between the two positions worked out here from the
    /// object's own height and depth.
    /// </summary>
    public void Init(float showPosX, float hidePosX, float moveDur, float stayDur)
    {
        (this.moveDur, this.stayDur) = (moveDur, stayDur);
        (showPos, hidePos) = (Object.Position.WithX(showPosX), Object.Position.WithX(hidePosX));
        notiObj.SetActive(true);
        notiObj.Position = hidePos;
    }

    public void SetNoti(string text)
    {
        // Read before Kill, after which the old sequence no longer counts as active.
        bool isShowing = notiSequence is { IsActive: true };
        notiSequence?.Kill();
        notiSequence = Tween.Sequence();
        // A banner in view slides out first, so its text changes out of sight; a hidden one takes
        // the new text at once.
        if (isShowing)
            notiSequence.Append(notiObj.MoveXTo(hidePos.X, moveDur)).AppendCallback(() => notiText.Text = text);
        else
            notiText.Text = text;

        notiSequence
            .Append(notiObj.MoveXTo(showPos.X, moveDur))
            .AppendInterval(stayDur)
            .Append(notiObj.MoveXTo(hidePos.X, moveDur));
    }
}
