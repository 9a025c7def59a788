/// <summary>
/// Tells the player, in the middle of the ring where no slot stands, why a stroke did nothing in a duel: the symbol it was read
/// as, or a miss when nothing could be hit.
/// </summary>
public sealed class StrokeVerdict : SceneComponent
{
    /// <summary>It pops up, stays, and floats up this far as it fades.</summary>
    private static readonly (float Pop, float Stay, float Fade, float Rise) Timing = (0.2f, 0.4f, 0.3f, 0.5f);

    /// <summary>A wrong symbol shakes its head as it lands, as a "no" does.</summary>
    private static readonly (Vector3 Swing, float Seconds, int Swings) HeadShake = (new(0.16f, 0, 0), 0.4f, 6);

    public required SceneObject wrongSymbolLook;
    public required SpriteView readSymbol;
    public required TextView missText;

    private Vector3 restPos;

    /// <summary>The stroke was read as a symbol that nothing open shows; an unreadable stroke shows only the cross.</summary>
    public void ShowWrongSymbol(InputGestureType read)
    {
        bool isShown = read is >= InputGestureType.verticalLine and <= InputGestureType.doubleCircle
            and not InputGestureType.zapLine and not InputGestureType.doubleWLine;
        readSymbol.SetActive(isShown);
        if (isShown)
            readSymbol.SpriteName = GameTools.gestureNames[(int)read];
        Show(isMiss: false);
    }

    /// <summary>There was nothing to hit: the symbols had not come up yet, or the shots were already flying.</summary>
    public void ShowMiss() => Show(isMiss: true);

    protected override void OnStarted()
    {
        restPos = Object.LocalPosition;
        Object.Scaled(0);
    }

    private void Show(bool isMiss)
    {
        wrongSymbolLook.SetActive(!isMiss);
        missText.Object.SetActive(isMiss);
        wrongSymbolLook.KillTweens();
        wrongSymbolLook.LocalPosition = Vector3.Zero;

        Object.KillTweens();
        Object.LocalPosition = restPos;
        Object.Scaled(0).Opacity = 1;
        Sequence showing = Tween.Sequence().OwnedBy(Object).Append(Object.ScaleTo(1, Timing.Pop).Eased(Ease.OutBack));
        if (!isMiss)
            showing.AppendCallback(ShakeHead);
        showing.AppendInterval(Timing.Stay)
            .Append(Object.LocalMoveYTo(restPos.Y + Timing.Rise, Timing.Fade))
            .Join(Object.FadeTo(0, Timing.Fade))
            .AppendCallback(() => Object.Scaled(0));
    }

    private void ShakeHead() => wrongSymbolLook.ShakePosition(HeadShake.Swing, HeadShake.Seconds, HeadShake.Swings)
        .OnComplete(() => wrongSymbolLook.LocalPosition = Vector3.Zero);
}
