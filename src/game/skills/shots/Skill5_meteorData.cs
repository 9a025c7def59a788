/// <summary>A falling meteor, the spot where it will burst, and the warning that lies there.</summary>
public sealed record Skill5_meteorData(ProjectileManager projectile, Vector3 endPos, SceneObject warningZone)
{
    public void Remove()
    {
        projectile.Destroy();
        warningZone.Recycle();
    }
}
