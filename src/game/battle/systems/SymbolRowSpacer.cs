namespace game.main;

/// <summary>
/// Raises the symbol rows of crowded wild creatures apart, so that every symbol stays readable: the lowest row, whose
/// creature is the nearest, keeps its place, and each row above it rises clear of those already placed. A stack that
/// would rise under the battle's controls is pressed down below them instead, each row still clear of the one above.
/// </summary>
public sealed class SymbolRowSpacer() : EntitySystem(Aspect.All(typeof(MediatorComponent)))
{
    /// <summary>Wide enough that rows which a storm carries up together stay apart while they catch up with it.</summary>
    private const float Gap = 0.15f;

    /// <summary>How quickly a row follows its place, so that it glides rather than jumps.</summary>
    private const float GlidePerSecond = 20;

    private readonly List<Rect> placed = [];
    private readonly List<(FlatHealthBarManager Row, Rect Resting, bool IsOnScreen)> rows = [];
    private readonly List<int> fromTheTop = [];

    /// <summary>
    /// A row pressed under the controls keeps its place at once rather than gliding to it, since its creature goes on
    /// rising into a stack that cannot rise with it.
    /// </summary>
    private readonly List<bool> isPressed = [];

    /// <summary>The rows from the lowest up, as they were ordered in the step before.</summary>
    private readonly List<FlatHealthBarManager> lastOrder = [];

    protected override void ProcessEntities(Dictionary<int, Entity> entities)
    {
        // Runs every step of every battle, so it reuses its lists rather than building new ones.
        rows.Clear();
        foreach (Entity entity in entities.Values)
        {
            var creature = entity.GetComponent<MediatorComponent>();
            if (creature.monsterBehavior is not null && creature.healthbarManager is FlatHealthBarManager row
                && row.Object.IsActiveInScene && row.numOfActiveBlock > 0)
                rows.Add((row, row.RestBounds, creature.Body.Position.Y <= Viewport.Height / 2));
        }
        rows.Sort(static (a, b) => a.Resting.Min.Y.CompareTo(b.Resting.Min.Y));
        placed.Clear();
        foreach (var (_, rest, _) in rows)
            placed.Add(Raised(rest, LiftClearOfPlaced(rest)));
        PressUnderTheControls();

        float share = Math.Min(1, Clock.DeltaTime * GlidePerSecond);
        for (int i = 0; i < rows.Count; i++)
        {
            bool leaps = isPressed[i] || HasCrossed(i);
            rows[i].Row.LiftTowards(placed[i].Min.Y - rows[i].Resting.Min.Y, leaps ? 1 : share);
        }
        lastOrder.Clear();
        foreach (var (row, _, _) in rows)
            lastOrder.Add(row);
    }

    /// <summary>Rows whose creatures have just passed each other go to their places at once, rather than glide through each other.</summary>
    private bool HasCrossed(int index)
    {
        int was = lastOrder.IndexOf(rows[index].Row);
        if (was < 0)
            return false;
        for (int other = 0; other < rows.Count; other++)
        {
            int otherWas = lastOrder.IndexOf(rows[other].Row);
            if (otherWas >= 0 && other != index && (other < index) != (otherWas < was))
                return true;
        }
        return false;
    }

    private static Rect Raised(Rect rest, float lift) => rest.Moved(new Vector2(0, lift));

    private float LiftClearOfPlaced(Rect rest)
    {
        float lift = 0;
        for (bool moved = true; moved;)
        {
            moved = false;
            foreach (Rect other in placed)
            {
                if (!Raised(rest, lift).Overlaps(other))
                    continue;
                lift = other.Max.Y + Gap - rest.Min.Y;
                moved = true;
            }
        }
        return lift;
    }

    /// <summary>
    /// From the highest row down, each of a creature on the screen goes no higher than the controls allow, nor than
    /// the rows above it that it would touch. A creature still above the screen brings its own row in, and the rows
    /// below make way for it.
    /// </summary>
    private void PressUnderTheControls()
    {
        fromTheTop.Clear();
        isPressed.Clear();
        for (int i = 0; i < rows.Count; i++)
        {
            isPressed.Add(false);
            fromTheTop.Add(i);
        }
        // The rows that come in with their creatures are not pressed, so they are placed first, for the rest to clear.
        fromTheTop.Sort((a, b) => rows[a].IsOnScreen != rows[b].IsOnScreen
            ? rows[a].IsOnScreen.CompareTo(rows[b].IsOnScreen)
            : placed[b].Max.Y.CompareTo(placed[a].Max.Y));
        for (int done = 0; done < fromTheTop.Count; done++)
        {
            int index = fromTheTop[done];
            Rect row = placed[index];
            if (!rows[index].IsOnScreen)
                continue;
            float ceiling = SymbolRowKeeper.Ceiling;
            for (int above = 0; above < done; above++)
            {
                Rect other = placed[fromTheTop[above]];
                if (other.Min.X < row.Max.X && row.Min.X < other.Max.X)
                    ceiling = MathF.Min(ceiling, other.Min.Y - Gap);
            }
            if (row.Max.Y > ceiling)
                (placed[index], isPressed[index]) = (Raised(row, ceiling - row.Max.Y), true);
        }
    }
}
