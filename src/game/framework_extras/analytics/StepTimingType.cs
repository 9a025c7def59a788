namespace Orvel.Externals.BI;

/// <summary>Where in a timed step a measurement is taken.</summary>
public enum StepTimingType
{
    Start = 0,
    Intermediary = 1,
    End = 2,
}
