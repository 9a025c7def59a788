/// <summary>Plays a piece's tweens from the start each time its effect comes out of the pool.</summary>
public sealed class EffectMotion(Action<SceneObject> play) : SceneComponent
{
    protected override void OnEnabled() => play(Object);

    protected override void OnDisabled() => Object.KillTweens();
}
