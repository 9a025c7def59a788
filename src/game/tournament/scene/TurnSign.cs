/// <summary>Says whose turn it is: it leaps up over the ring, then settles above the time bar and lends it its colour.</summary>
public sealed class TurnSign : SceneComponent
{
    private const float LeapScale = 1.7f;
    private const float LeapSeconds = 0.2f;
    private const float HoldSeconds = 0.4f;
    private const float SettleSeconds = 0.22f;

    public required SceneObject attackLook;
    public required SceneObject defenceLook;
    public required SpriteView timeBarFill;
    public required Vector3 leapPos;
    public required Vector3 restPos;

    public void Hide()
    {
        Object.KillTweens();
        Object.Scaled(0);
    }

    public void Announce(bool isAttack)
    {
        attackLook.SetActive(isAttack);
        defenceLook.SetActive(!isAttack);
        timeBarFill.Color = isAttack ? Theme.Orange : Theme.Blue;

        Hide();
        Object.LocalPosition = leapPos;
        Tween.Sequence().OwnedBy(Object)
            .Append(Object.ScaleTo(LeapScale, LeapSeconds).Eased(Ease.OutBack))
            .AppendInterval(HoldSeconds)
            .Append(Object.LocalMoveTo(restPos, SettleSeconds))
            .Join(Object.ScaleTo(1, SettleSeconds));
    }
}
