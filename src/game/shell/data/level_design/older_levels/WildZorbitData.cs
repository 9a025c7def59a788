/// <summary>A hand-placed wild creature.</summary>
public sealed class WildZorbitData
{
    public int id;
    public int hp;
    public int lives;
    /// <summary>
    /// Starts at 1, whereas chanceDropGem01 starts at 0 when an entry leaves it out.
    /// </summary>
    public float chanceCatch01 = 1;
    public float chanceDropGem01;
    public ZorbitSize zbtSize;
    public ActionAfterFailCatchType actionAfterFailCatch;
    public float knockbackDistance;
    public List<ZorbitActionData> zorbitActions = [];
}
