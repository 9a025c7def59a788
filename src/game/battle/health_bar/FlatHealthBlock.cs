/// <summary>One symbol of a creature's bar, which flashes, swells and fades when it is taken.</summary>
public sealed class FlatHealthBlock : SceneComponent
{
    private const float RemoveSeconds = 0.18f;
    private const float ScaleWhenPopping = 1.4f;

    public required SpriteView hpBlock;
    public required SpriteView gesture;
    public int posIndex;

    /// <summary>
    /// Seconds left of the removal flash; at zero or below no removal is running.
    /// </summary>
    private float countdownRemove;

    public InputGestureType gestureType { get; private set; }

    /// <summary>Taken already, and only showing its flash.</summary>
    public bool IsLeaving => countdownRemove > 0;

    public void SetGesture(InputGestureType gestureType)
    {
        this.gestureType = gestureType;
        gesture.SpriteName = GameTools.gestureNames[(int)gestureType];
        gesture.Tint = Color.Black;
        // Blocks are reused, so a flash still running is cancelled here; otherwise OnFrame would
        // go on to hide the new symbol. The next line undoes its swelling and fading.
        countdownRemove = 0;
        Object.Scaled(1).Opacity = 1;
    }

    public void SetTransparency(float trans) => gesture.Color = Color.White.WithAlpha(trans);

    public void SetRemoveEffect()
    {
        gesture.Tint = Color.White;
        countdownRemove = RemoveSeconds;
    }

    public float GetWidth() => hpBlock.Bounds.Width;

    public float GetHeight() => hpBlock.Bounds.Height;

    protected override void OnFrame()
    {
        if (!IsLeaving)
            return;

        countdownRemove -= Clock.DeltaTime;
        // Runs from 1 down to 0. With 0.09 s left it is 0.5, which gives scale 1.2 and half
        // opacity.
        float left = Maths.Clamp01(countdownRemove / RemoveSeconds);
        Object.Scaled(Maths.Lerp(ScaleWhenPopping, 1, left)).Opacity = left;
        // Checked again after the subtraction, so the effect and the hiding happen once, in the
        // frame where the countdown runs out.
        if (IsLeaving)
            return;

        GameTools.levelDesignData.hpBlockDisappearEffect.Spawn(gesture.Object.Position);
        Object.SetActive(false);
    }
}
