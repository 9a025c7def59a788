/// <summary>Spins its object at a steady rate.</summary>
public sealed class RotatingEffect : SceneComponent
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float rotateSpd = 360;

    protected override void OnFrame() =>
        Object.LocalRotation = Maths.Repeat(Object.LocalRotation + rotateSpd * Clock.DeltaTime, 360);
}
