namespace game.main;

/// <summary>
/// Raises the symbol rows of crowded wild creatures apart, so that every symbol stays readable: the lowest row, whose
/// creature is the nearest, keeps its place, and each row above it rises clear of those already placed.
/// </summary>
public sealed class SymbolRowSpacer() : EntitySystem(Aspect.All(typeof(MediatorComponent)))
{
    private const float Gap = 0.05f;

    /// <summary>How quickly a row follows its place, so that it glides rather than jumps.</summary>
    private const float GlidePerSecond = 20;

    private readonly List<Rect> placed = [];

    protected override void ProcessEntities(Dictionary<int, Entity> entities)
    {
        var rows = entities.Values
            .Select(entity => entity.GetComponent<MediatorComponent>())
            .Where(creature => creature.monsterBehavior is not null)
            .Select(creature => creature.healthbarManager)
            .OfType<FlatHealthBarManager>()
            .Where(row => row.Object.IsActiveInScene && row.numOfActiveBlock > 0)
            .Select(row => (row, rest: row.RestBounds))
            .OrderBy(pair => pair.rest.Min.Y)
            .ToList();
        float share = Math.Min(1, Clock.DeltaTime * GlidePerSecond);
        placed.Clear();
        foreach (var (row, rest) in rows)
        {
            float lift = LiftClearOfPlaced(rest);
            placed.Add(new Rect(rest.Min + new Vector2(0, lift), rest.Max + new Vector2(0, lift)));
            row.LiftTowards(lift, share);
        }
    }

    private float LiftClearOfPlaced(Rect rest)
    {
        float lift = 0;
        for (bool moved = true; moved;)
        {
            moved = false;
            foreach (Rect other in placed)
            {
                var raised = new Rect(rest.Min + new Vector2(0, lift), rest.Max + new Vector2(0, lift));
                if (!raised.Overlaps(other))
                    continue;
                lift = other.Max.Y + Gap - rest.Min.Y;
                moved = true;
            }
        }
        return lift;
    }
}
