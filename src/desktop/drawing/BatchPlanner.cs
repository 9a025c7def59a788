namespace Zorbit.Desktop;

/// <summary>
/// Gathers what shares a device state into few batches. A shape may join an earlier batch as long as it overlaps nothing that it
/// would overtake, so the picture stays the same.
/// </summary>
public sealed class BatchPlanner<TState> where TState : IEquatable<TState>
{
    private const int CellsPerUnit = 8;
    private const int Columns = (int)Viewport.Width * CellsPerUnit;
    private const int Rows = (int)Viewport.Height * CellsPerUnit;

    private readonly List<TState> states = [];
    private readonly int[] lastBatchInCell = new int[Columns * Rows];

    public TState StateOf(int batch) => states[batch];

    public void Clear()
    {
        states.Clear();
        Array.Clear(lastBatchInCell);
    }

    /// <summary>Takes shapes from back to front, by their world bounds, and returns the number of each one's batch.</summary>
    public int Place(TState state, Rect bounds)
    {
        var (left, bottom) = CellAt(bounds.Min);
        var (right, top) = CellAt(bounds.Max);
        int batch = 0;
        for (int row = bottom; row <= top; row++)
        {
            foreach (int below in Cells(row, left, right))
                batch = Math.Max(batch, below);
        }
        while (batch < states.Count && !states[batch].Equals(state))
            batch++;
        if (batch == states.Count)
            states.Add(state);
        for (int row = bottom; row <= top; row++)
            Cells(row, left, right).Fill(batch);
        return batch;
    }

    private static (int Column, int Row) CellAt(Vector2 world)
    {
        Vector2 cell = (world + Viewport.Size / 2) * CellsPerUnit;
        return (Math.Clamp((int)cell.X, 0, Columns - 1), Math.Clamp((int)cell.Y, 0, Rows - 1));
    }

    private Span<int> Cells(int row, int left, int right) => lastBatchInCell.AsSpan(row * Columns + left, right - left + 1);
}
