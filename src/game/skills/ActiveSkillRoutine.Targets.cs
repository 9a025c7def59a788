public partial class ActiveSkillRoutine
{
    /// <summary>No entity has this id.</summary>
    protected const int Nobody = -1;

    private const float LowestScore = -1e8f;

    /// <summary>The nearer, the higher.</summary>
    public float GetTargetScore(Entity target) => GameTools.screenHeight / Tools.SquareDistance(OwnPosition, target.Position());

    /// <summary>The nearest creature but for the one of that id.</summary>
    public Entity? GetTarget(int uninterestId = Nobody)
    {
        Entity? best = null;
        float bestScore = LowestScore;
        foreach (Entity target in TargetsFromLast())
        {
            if (target.Id != uninterestId && GetTargetScore(target) is var score && score > bestScore)
                (best, bestScore) = (target, score);
        }

        return best;
    }

    /// <summary>The nearest creatures; more than asked for where several are as near as the farthest of them.</summary>
    public List<Entity> GetTargets(int quantity)
    {
        List<Entity> all = TargetsFromLast();
        if (quantity >= all.Count)
            return all;
        if (quantity == 1)
            return GetTarget() is { } nearest ? [nearest] : [];

        float threshold = all.Select(GetTargetScore).OrderDescending().Take(quantity).LastOrDefault(float.NaN);
        return all.FindAll(target => GetTargetScore(target) >= threshold);
    }

    public void DeterminTargetInCollision(ProjectileManager collision, ActionOnTargetMethod method)
    {
        foreach (Entity target in TargetsFromLast())
        {
            if (IsTouching(collision, target))
                method(target);
        }
    }

    protected List<Entity> TargetsFromLast() => [.. GetInterestingTargets().Reverse()];

    protected IEnumerable<Entity> TargetsOnField() => TargetsFromLast().Where(IsOnField);

    protected Vector3 DirectionTo(Vector3 point) => GameTools.NomalizedWithoutZ(point - OwnPosition);

    /// <summary>Towards the nearest creature, or straight ahead on an empty field.</summary>
    protected Vector3 AimAtNearest() => GetTarget() is { } target ? DirectionTo(target.Position()) : selfTrans.forward;

    /// <summary>Where a creature will be in so many seconds if it keeps on as it goes.</summary>
    protected static Vector3 PositionIn(float seconds, Entity creature) =>
        creature.Position()
        + creature.GetComponent<TransformComponent>().forward * creature.GetComponent<MoveComponent>().speed * seconds;

    private static bool IsTouching(ProjectileManager projectile, Entity target) =>
        ColliderManager.IsCollided(projectile, target.GetComponent<TransformComponent>());
}
