using System.Collections.Concurrent;

namespace Zorbit.Platform;

/// <summary>The templates that code and data ask for by name.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<SceneObject>> builders = [];
    private static readonly ConcurrentDictionary<string, Template> handles = [];

    public static IEnumerable<string> Names => builders.Keys;

    public static void Register(string name, Func<SceneObject> build) => builders.Add(name, build);

    public static bool Exists(string name) => builders.ContainsKey(name);

    /// <summary>The one template of that name. It need not be registered until it is first built.</summary>
    public static Template Get(string name) => handles.GetOrAdd(name, NewHandle);

    /// <summary>The template of that name; asking for one that does not exist is an error, and gives null.</summary>
    public static Template? Find(string name)
    {
        if (Exists(name))
            return Get(name);
        ReportMissing(name);
        return null;
    }

    internal static void Reset() => builders.Clear();

    private static Template NewHandle(string name) => new(name, () =>
    {
        if (builders.TryGetValue(name, out var build))
            return build();
        ReportMissing(name);
        return new SceneObject();
    });

    private static void ReportMissing(string name) => Log.Error($"There is no template \"{name}\".");
}
