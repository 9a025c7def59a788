/// <summary>A value of the content together with where it stands, so that a rule about it can say where it is broken.</summary>
internal readonly record struct Cell<T>(T Value, Place Place, string Column)
{
    /// <summary>Reports the problem unless the rule holds, and tells whether it does.</summary>
    public bool Require(bool holds, string problem)
    {
        if (!holds)
            Place.Report(Column, problem);
        return holds;
    }

    public bool Is(T expected, string reason) =>
        Require(EqualityComparer<T>.Default.Equals(Value, expected), $"{Value} must be {expected}: {reason}");
}
