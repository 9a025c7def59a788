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
    private readonly List<(FlatHealthBarManager Row, Rect Resting)> rows = [];

    protected override void ProcessEntities(Dictionary<int, Entity> entities)
    {
        // Runs every step of every battle, so it reuses its lists rather than building new ones.
        rows.Clear();
        foreach (Entity entity in entities.Values)
        {
            var creature = entity.GetComponent<MediatorComponent>();
            if (creature.monsterBehavior is not null && creature.healthbarManager is FlatHealthBarManager row
                && row.Object.IsActiveInScene && row.numOfActiveBlock > 0)
                rows.Add((row, row.RestBounds));
        }
        rows.Sort(static (a, b) => a.Resting.Min.Y.CompareTo(b.Resting.Min.Y));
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
