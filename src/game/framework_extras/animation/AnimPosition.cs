namespace Orvel.Utils.Animation.Anims;

/// <summary>Moves an object from wherever it stands at the start to a local position.</summary>
public sealed class AnimPosition(SceneObject target, float duration, Vector3 endPosition)
    : AbstractAnimVector(duration, endPosition)
{
    public SceneObject Target { get; } = target;

    public override void OnBegin() => BeginAt(Target.LocalPosition);

    public override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        Target.LocalPosition = Vector;
    }
}
