/// <summary>One of the columns above the field into which a challenge's creatures drop.</summary>
public sealed class SurSpawnPosInfo(Vector3 spawnPos, float centerY)
{
    /// <summary>The top of the column.</summary>
    public readonly Vector3 spawnPos = spawnPos;
    public readonly Vector3 centerPos = spawnPos.WithY(centerY);
    public readonly Vector3 cenToPosNorm = Vector3.UnitY;

    /// <summary>The height above the centre that the creatures already falling here keep for themselves.</summary>
    public float takenRadius;
}
