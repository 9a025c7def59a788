/// <summary>Two arrows that keep swapping their colours, as a hint to slide.</summary>
public sealed class SlideArrowBehavior : SceneComponent
{
    private const float FainterShare = 0.7f;

    public Color[] colors = [Color.White, Color.White.Faded(FainterShare)];
    public required float duration;
    public required SpriteView arrow1;
    public required SpriteView arrow2;

    /// <summary>
    /// Picks arrow1's entry in colors, 0 or 1; arrow2 gets the other.
    /// </summary>
    private int flag;
    private float countdown;

    public void SetColor(Color color) => (colors[0], colors[1]) = (color, color.Faded(FainterShare));

    protected override void OnStarted() => countdown = duration;

    protected override void OnFrame()
    {
        countdown -= Clock.DeltaTime;
        if (countdown > 0)
            return;

        // Adding the duration, not resetting to it, carries the overshoot on: at 0.5 seconds and a
        // countdown of -0.02, the next swap is due in 0.48.
        countdown += duration;
        flag = 1 - flag;
        (arrow1.Color, arrow2.Color) = (colors[flag], colors[1 - flag]);
    }
}
