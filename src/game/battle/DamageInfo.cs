/// <summary>One hit on a creature, and the payload of the events about its damage, catch and removal.</summary>
public sealed class DamageInfo(
    int damage, Entity target, SkillType skillType, InputGestureType inputGesture, SkillRoutine? skill = null)
{
    /// <summary>Listeners of <see cref="GameEventType.OnBeforeDealDam"/> may change it; 0 leaves the health alone.</summary>
    public int damage = Math.Abs(damage);

    public readonly Entity target = target;
    public readonly SkillType skillType = skillType;

    /// <summary>The symbol that a stroke matched; <see cref="InputGestureType.any"/> for every other kind of hit.</summary>
    public readonly InputGestureType inputGesture = inputGesture;
    public readonly SkillRoutine? skill = skill;

    public DamageInfo(Entity target) : this(0, target, SkillType.None, InputGestureType.any)
    {
    }
}
