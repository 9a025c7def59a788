using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zorbit.Desktop;

/// <summary>Has the game's code compiled on a worker, so that no frame stalls on the first use of a skill or a popup.</summary>
internal static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start() => new Thread(() => Log.Guard(CompileAll)) { Name = "Code warm-up", IsBackground = true }.Start();

    private static void CompileAll()
    {
        foreach (Type type in typeof(Engine).Assembly.GetTypes().Concat(typeof(ZorbitGame).Assembly.GetTypes()))
        {
            foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
