public partial class ActiveSkillRoutine
{
    private const float NeverTouched = -100;
    private const float NoLongerTouched = -1;

    private readonly List<ProjectileManager> projectileList = [];

    /// <summary>By wild id, when the creature was last hit; one record serves all the skill's projectiles.</summary>
    private readonly Dictionary<int, float> entityIdToLastCollide = [];

    /// <summary>The least time between two hits during one touch.</summary>
    protected float restBetweenHit = 0.3f;

    /// <summary>From now on the projectile is tested against the creatures every step.</summary>
    public void AddProjectile(ProjectileManager projectile) => projectileList.Add(projectile);

    public void RemoveAllProjectile()
    {
        for (int i = projectileList.Count - 1; i >= 0; i--)
            projectileList[i].Destroy();
    }

    /// <summary>Takes a projectile out of flight and leaves its picture on the field, for a status to carry on.</summary>
    protected static SceneObject? HandOver(ProjectileManager projectile)
    {
        projectile.isDelete = true;
        return projectile.projectile;
    }

    /// <summary>Lays a string or ray, whose picture is one unit long and stands upright, along a direction.</summary>
    protected static SceneObject SpawnStretched(Template sample, Vector3 start, Vector3 direction, float length)
    {
        SceneObject strand = sample.Spawn(start, Maths.Heading(direction.XY()) - Maths.Heading(Vector2.UnitY));
        strand.LocalScale = Vector3.One.WithY(length);
        return strand;
    }

    protected static void RecycleAll(List<SceneObject> pictures)
    {
        foreach (SceneObject picture in pictures)
        {
            picture.KillTweens();
            picture.Recycle();
        }

        pictures.Clear();
    }

    protected override void OnUpdate(float dt)
    {
        for (int i = projectileList.Count - 1; i >= 0; i--)
        {
            ProjectileManager projectile = projectileList[i];
            if (!projectile.isDelete)
                OnUpdateProjectile(projectile, dt);

            Bag<Entity> targets = GetInterestingTargets();
            for (int k = targets.Count - 1; k >= 0 && !projectile.isDelete; k--)
                TrackTouch(projectile, targets[k]);

            if (projectile.isDelete)
                projectileList.RemoveAt(i);
        }
    }

    protected virtual void OnUpdateProjectile(ProjectileManager projectile, float dt)
    {
    }

    protected virtual void OnProjectileStartCollide(ProjectileManager projectile, Entity target)
    {
    }

    /// <summary>Called as a touch starts, and again after each rest while it lasts.</summary>
    protected virtual void OnProjectileCollide(ProjectileManager projectile, Entity target)
    {
    }

    protected virtual void OnProjectileEndCollide(Entity target)
    {
    }

    private void TrackTouch(ProjectileManager projectile, Entity target)
    {
        int wildId = target.GetComponent<WildComponent>().wildId;
        float last = entityIdToLastCollide.GetValueOrDefault(wildId, NeverTouched);
        if (IsTouching(projectile, target))
        {
            if (last < 0)
                OnProjectileStartCollide(projectile, target);
            if (projectile.isDelete || timer - last < restBetweenHit)
                return;

            OnProjectileCollide(projectile, target);
            entityIdToLastCollide[wildId] = timer;
        }
        else if (last >= 0 && !IsTouchedByAny(target))
        {
            OnProjectileEndCollide(target);
            entityIdToLastCollide[wildId] = NoLongerTouched;
        }
    }

    private bool IsTouchedByAny(Entity target)
    {
        foreach (ProjectileManager projectile in projectileList)
        {
            if (!projectile.isDelete && IsTouching(projectile, target))
                return true;
        }

        return false;
    }
}
