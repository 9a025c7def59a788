// Where a show puts its effects. "Before" and "behind" are depths: an effect before a creature covers it.
public abstract partial class AttackPerformingBehavior
{
    protected const float SmallGap = 0.3f;
    protected const float MediumGap = 0.4f;

    private const float FullGap = 1;

    /// <summary>The rotation that points an effect, drawn upwards, from the attacker at the target.</summary>
    protected float Aim => DuelAim.Along(target.selfPos - self.selfPos);

    /// <summary>The place of an effect that fills the screen.</summary>
    protected Vector3 OverField => new(0, 0, BeforeSelf().Z);

    protected Vector3 BeforeSelf(float gap = FullGap) => Nearer(self.selfPos, gap);

    protected Vector3 BehindSelf(float gap = SmallGap) => Nearer(self.selfPos, -gap);

    protected Vector3 BeforeTarget(float gap = FullGap) => Nearer(target.selfPos, gap);

    /// <summary>Before the target, and so far off its middle.</summary>
    protected Vector3 OnTarget(float x, float y) => BeforeTarget() + new Vector3(x, y, 0);

    private static Vector3 Nearer(Vector3 place, float gap) => place.WithZ(place.Z - gap);
}
