namespace Ostrel.Manager;

/// <summary>How the systems of a layer are run.</summary>
public enum ExecutionType
{
    Synchronous = 0,
}
