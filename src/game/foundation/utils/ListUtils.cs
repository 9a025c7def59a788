using System.Collections;

namespace Orvel.Utils;

/// <summary>Converts and sorts lists whose element type is known only to the caller.</summary>
public static class ListUtils
{
    public static List<T> ConvertArrayList<T>(IList data) => [.. data.Cast<T>()];

    public static void SortListBasedOnToString<T>(List<T> list) =>
        list.Sort((a, b) => StringComparer.CurrentCulture.Compare(a?.ToString(), b?.ToString()));
}
