namespace Orvel.Utils.Animation.Anims;

/// <summary>Eases a vector from a start to an end, with an easing function for each axis.</summary>
public abstract class AbstractAnimVector : Anim
{
    protected AbstractAnimVector(float duration, Vector3 end)
    {
        Duration = duration;
        End = end;
    }

    public Vector3 Vector { get; private set; }

    public Vector3 Start { get; private set; }

    public Vector3 End { get; set; }

    public Vector3 Delta { get; protected set; }

    public EasingDelegate EaseFunctionX { get; set; } = Easing.Linear;

    public EasingDelegate EaseFunctionY { get; set; } = Easing.Linear;

    public EasingDelegate EaseFunctionZ { get; set; } = Easing.Linear;

    public override EasingDelegate EaseFunction
    {
        set => base.EaseFunction = EaseFunctionX = EaseFunctionY = EaseFunctionZ = value;
    }

    public override void OnUpdate(float dt) => Vector = new Vector3(
        Ease(EaseFunctionX, Start.X, Delta.X), Ease(EaseFunctionY, Start.Y, Delta.Y), Ease(EaseFunctionZ, Start.Z, Delta.Z));

    protected void BeginAt(Vector3 start)
    {
        Start = start;
        Delta = End - start;
    }
}
