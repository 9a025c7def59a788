/// <summary>An empty object that a show moves and scales in the place of a pooled effect, which may animate itself.</summary>
public sealed class EffectCarrier
{
    private readonly SceneObject effect;

    /// <summary>The carrier itself is turned, so that its x is the width of a beam whichever way the beam points.</summary>
    public EffectCarrier(Template sample, Vector3 place, float rotation = 0)
    {
        (Object.Position, Object.Rotation) = (place, rotation);
        effect = sample.Spawn(Object);
    }

    public SceneObject Object { get; } = SceneObject.Create(nameof(EffectCarrier));

    /// <summary>A flight at whose end the effect is released.</summary>
    public Tween FlyTo(Vector3 place, float seconds) => Object.MoveTo(place, seconds).OnComplete(Release);

    public void Release()
    {
        effect.Recycle();
        Object.Destroy();
    }
}
