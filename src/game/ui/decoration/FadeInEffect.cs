/// <summary>Fades its object in each time it is switched on.</summary>
public sealed class FadeInEffect : SceneComponent
{
    public required float duration;

    protected override void OnEnabled() => Object.Opacity = 0;

    protected override void OnFrame() => Object.Opacity = Maths.Clamp01(Object.Opacity + Clock.DeltaTime / duration);
}
