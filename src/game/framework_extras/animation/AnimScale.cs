namespace Orvel.Utils.Animation.Anims;

/// <summary>Scales an object from whatever size it has at the start to a local scale.</summary>
public sealed class AnimScale(SceneObject target, float duration, Vector3 endScale) : AbstractAnimVector(duration, endScale)
{
    public SceneObject Target { get; } = target;

    public override void OnBegin() => BeginAt(Target.LocalScale);

    public override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        Target.LocalScale = Vector;
    }

    /// <summary>Steers the present run to another scale; the next run heads for the original end again.</summary>
    public void SetEndPos(Vector3 endScale) => Delta = endScale - Start;
}
