/// <summary>A record of a bubble's collisions, for looking at in a debugger.</summary>
public sealed class BubbleDebug : SceneComponent
{
    public Vector3 selfPos;
    public bool isDeleted;
    public int numOfProj;
    public List<BubbleDebugData> wildData = [];
    public List<ProjectileDebugData> projData = [];
}
