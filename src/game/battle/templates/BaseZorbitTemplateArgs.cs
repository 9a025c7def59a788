/// <summary>What every creature is built from.</summary>
public class BaseZorbitTemplateArgs(int zorbitId, Vector3 pos, Vector3 forward, int health)
{
    public readonly int zorbitId = zorbitId;
    public readonly Vector3 pos = pos;
    public readonly Vector3 forward = forward;
    public readonly int health = health;
}
