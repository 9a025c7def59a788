/// <summary>A projectile as a bubble found it.</summary>
public sealed record ProjectileDebugData(Vector3 pos, bool deleteState);
