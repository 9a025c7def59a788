/// <summary>Ends the routines of a list from which each one removes itself as it ends.</summary>
public static class RoutineLists
{
    /// <summary>Ends those that match, or else all, the newest first.</summary>
    public static void SwitchOff<T>(this List<T> routines, Predicate<T>? match = null) where T : ISkillRoutine
    {
        T[] listed = [.. routines];
        for (int i = listed.Length - 1; i >= 0; i--)
        {
            if (match?.Invoke(listed[i]) ?? true)
                listed[i].IsActive = false;
        }
    }
}
