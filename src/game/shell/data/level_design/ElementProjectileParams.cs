/// <summary>How the projectile of one element looks and sounds.</summary>
public sealed class ElementProjectileParams
{
    public required Template projectile;
    public required Template behitEffect;
    public required Template concentrateEffect;
    public required string firingSound;
    public required string behitSound;
}
