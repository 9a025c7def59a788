using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zorbit.Desktop;

/// <summary>Has the game's code compiled ahead, so that no frame stalls on the first use of a skill or a popup.</summary>
internal static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void BeforeFirstFrame() => Compile(
    [
        typeof(Renderer), typeof(TextureCache), typeof(QuadBatch), typeof(QuadShapes), typeof(Footprint), typeof(Atlas),
        typeof(DrawList), typeof(SpriteView), typeof(TextView), typeof(SceneObject), typeof(SceneComponent), typeof(Tween),
    ]);

    public static void AfterFirstFrame() =>
        Compile([.. typeof(Engine).Assembly.GetTypes(), .. typeof(ZorbitGame).Assembly.GetTypes()]);

    private static void Compile(Type[] types)
    {
        foreach (Type type in types)
        {
            foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
