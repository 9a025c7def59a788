namespace Zorbit.Platform;

/// <summary>Lets a scene start what others rely on first, and its controller last.</summary>
public enum StartOrder
{
    First,
    Normal,
    Last,
}
