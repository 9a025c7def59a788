/// <summary>A touch item whose face sinks while it is pressed.</summary>
public sealed class ButtonView : SceneComponent
{
    private const float SinkDepth = 0.06f;
    private const float SunkScale = 0.95f;
    private const float SinkSeconds = 0.05f;

    private float sunk;

    public required TouchItem Touch { get; init; }

    /// <summary>Holds all that shows. Only the press moves it, so the button's own object is free to be tweened.</summary>
    public required SceneObject Face { get; init; }

    /// <summary>The chunky base, if the button has one.</summary>
    public SpriteView? Plate { get; init; }

    /// <summary>The button's first text.</summary>
    public TextView Label => Face.FindAll<TextView>().First();

    /// <summary>The first picture on the button, besides its base.</summary>
    public SpriteView Icon => Face.FindAll<SpriteView>().First(sprite => sprite != Plate);

    public ButtonView OnClick(Action action)
    {
        Touch.Clicked += action;
        return this;
    }

    public void SetTone(Tone tone)
    {
        if (Plate?.SpriteName is { } name)
            Plate.SpriteName = Ui.Toned(name[..name.LastIndexOf('_')], tone);
    }

    protected override void OnDisabled() => Sink(0);

    protected override void OnFrame()
    {
        if (Touch.IsPressed || sunk > 0)
            Sink(Maths.Clamp01(sunk + (Touch.IsPressed ? 1 : -1) * Clock.DeltaTime / SinkSeconds));
    }

    private void Sink(float amount)
    {
        sunk = amount;
        float scale = Maths.Lerp(1, SunkScale, amount);
        Face.LocalScale = new Vector3(scale, scale, 1);
        Face.LocalPosition = new Vector3(0, -SinkDepth * amount, 0);
    }
}
