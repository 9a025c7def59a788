namespace Zorbit.Platform;

/// <summary>Which side of its cutoff a filter lets through.</summary>
internal enum FilterKind
{
    Low,
    Band,
    High,
}
