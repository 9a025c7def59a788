/// <summary>A creature in a hand-placed level's reward draw.</summary>
public sealed class SpinZorbitData
{
    public int id;
    public bool isAMust;
    public float maxChanceKeep;
}
