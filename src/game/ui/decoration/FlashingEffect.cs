/// <summary>Blinks a sprite between its colour and a fainter one.</summary>
public sealed class FlashingEffect : SceneComponent
{
    public required SpriteView flashingObject;
    public float duration = 0.3f;
    public float minAlphaProportion;

    private Color originColor;
    private Color minColor;
    private float countdown;
    /// <summary>
    /// True when the next change is to the fainter colour.
    /// </summary>
    private bool flag;

    /// <summary>Takes effect with the next blink.</summary>
    public void SetColor(Color c) => (originColor, minColor) = (c, c.Faded(minAlphaProportion));

    protected override void OnStarted()
    {
        (countdown, flag) = (duration, true);
        // Takes the sprite's colour at the start as the bright one, which replaces a colour given
        // to SetColor earlier.
        SetColor(flashingObject.Color);
    }

    protected override void OnFrame()
    {
        // The overshoot of a blink is dropped, so a colour holds for at least duration.
        countdown -= Clock.DeltaTime;
        if (countdown > 0)
            return;
        flashingObject.Color = flag ? minColor : originColor;
        (countdown, flag) = (duration, !flag);
    }
}
