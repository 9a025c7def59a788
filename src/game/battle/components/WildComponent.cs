/// <summary>Marks a wild creature.</summary>
public sealed class WildComponent : IComponent
{
    public bool hasGem;

    /// <summary>False once it is leaving the field: strokes, skills and the danger notice then pass it by.</summary>
    public bool isAffectedByGesture = true;
    public bool isBoss;

    /// <summary>Unlike an entity, which is reused, this is never the same for two creatures of one battle.</summary>
    public readonly int wildId = GameTools.incrementWildId;
}
