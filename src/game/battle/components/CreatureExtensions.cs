using System.Diagnostics.CodeAnalysis;

/// <summary>The short forms of what is asked of a creature's entity all over the battle.</summary>
public static class CreatureExtensions
{
    public static Vector3 Position(this Entity creature) => creature.GetComponent<TransformComponent>().position;

    public static int SessionHealth(this Entity creature) => creature.GetComponent<HealthComponent>().GetCurSessionHP();

    public static void SetBehavior(this Entity creature, IZorbitBehavior? behavior) =>
        creature.GetComponent<BehaviorComponent>().zorbitBehavior = behavior;

    /// <summary>Records a hit that is no stroke; it lands in the next damage pass.</summary>
    public static void TakeHit(this Entity creature, int damage, SkillType skillType = SkillType.None) =>
        creature.GetComponent<HealthComponent>().AddDamage(new DamageInfo(damage, creature, skillType, InputGestureType.any));

    /// <summary>Strokes and skills look for their targets in the wild group, and so find it no more.</summary>
    public static void LeaveWildGroup(this Entity creature) => creature.Group = "";

    /// <summary>Entities are reused, so one that was kept as a member may since have come back as a wild creature.</summary>
    public static bool IsStandingMember([NotNullWhen(true)] this Entity? creature) =>
        Tools.IsValidEntity<MyZbtComponent>(creature) && creature.SessionHealth() > 0;

    /// <summary>A wild creature that is neither in a ball nor leaving the field.</summary>
    public static bool IsActiveWild([NotNullWhen(true)] this Entity? creature) =>
        Tools.IsValidEntity(creature)
        && creature.FindComponent<WildComponent>() is { isAffectedByGesture: true }
        && creature.FindComponent<HealthComponent>()?.GetCurSessionHP() > 0;

    /// <summary>The scene object and skill button of a member; null for any other entity.</summary>
    public static MemberObjectManager? MemberObject(this Entity? creature) =>
        Tools.IsValidEntity(creature) ? creature.FindComponent<MediatorComponent>()?.memberObject : null;
}
