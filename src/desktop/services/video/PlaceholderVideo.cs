namespace Zorbit.Desktop;

/// <summary>A few creatures hop while a bar runs; the player may leave before it is full.</summary>
public sealed class PlaceholderVideo : SceneComponent
{
    public const float Seconds = 3;

    private const float HopHeight = 0.55f;
    private const float HopSpeed = 6;

    public required BarView progress;
    public required TextView countdown;
    public required SceneObject[] dancers;

    private float elapsed;

    /// <summary>Tells whether the video was watched to its end.</summary>
    public event Action<bool>? Ended;

    public void Leave() => Ended?.Invoke(false);

    protected override void OnFrame()
    {
        elapsed += Clock.DeltaTime;
        progress.Value = elapsed / Seconds;
        countdown.Text = $"Reward in {Maths.CeilToInt(Seconds - elapsed)}";
        for (int i = 0; i < dancers.Length; i++)
            dancers[i].LocalPosition = dancers[i].LocalPosition.WithY(HopHeight * MathF.Abs(MathF.Sin(elapsed * HopSpeed + i)));
        if (elapsed >= Seconds)
            Ended?.Invoke(true);
    }
}
