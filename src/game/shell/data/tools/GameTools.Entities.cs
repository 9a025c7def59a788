public static partial class GameTools
{
    private const float FarthestSquareDistance = 1e8f;

    /// <summary>The nearest of the targets that has health in its session; of two as near, the later one.</summary>
    public static Entity? FindNearestTarget(Entity self, Bag<Entity> targets)
    {
        Entity? nearest = null;
        float least = FarthestSquareDistance;
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            Entity target = targets[i];
            if (!Tools.IsValidEntity<HealthComponent>(target) || target.SessionHealth() <= 0)
                continue;

            float squareDistance = Tools.SquareDistance(self.Position(), target.Position());
            if (squareDistance < least)
                (nearest, least) = (target, squareDistance);
        }

        return nearest;
    }

    /// <summary>Takes a creature off the field; those who listen for it still find it whole.</summary>
    public static void RemoveZorbit(Entity? entity)
    {
        if (!Tools.IsValidEntity<MediatorComponent>(entity))
            return;

        if (entity.HasComponent<WildComponent>() && monsterOnScreenCount > 0)
            monsterOnScreenCount--;
        Service.Get<GameEventCenter>().Trigger(GameEventType.OnRemoveMonster, new DamageInfo(entity));

        MediatorComponent mediator = entity.GetComponent<MediatorComponent>();
        mediator.SetOldMaterial();
        mediator.Destroy();
        entity.Delete();
    }
}
