/*
 * Checks that an entity is present, is not being deleted and, if asked, carries a component.
 */
using System.Diagnostics.CodeAnalysis;

public static partial class Tools
{
    public static bool IsValidEntity([NotNullWhen(true)] Entity? e) => e is { DeletingState: false };

    public static bool IsValidEntity<T>([NotNullWhen(true)] Entity? e) where T : class, IComponent =>
        IsValidEntity(e) && e.HasComponent<T>();
}
