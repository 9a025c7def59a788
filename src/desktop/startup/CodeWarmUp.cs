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
        typeof(Renderer), typeof(TextureCache), typeof(TextureGeneration), typeof(Atlas), typeof(Footprint), typeof(QuadBatch),
        typeof(DrawList), typeof(SpriteView), typeof(TextView), typeof(SceneObject), typeof(SceneComponent), typeof(Tween),
    ]);

    public static void AfterFirstFrame()
    {
        foreach (Type layer in (Type[])[typeof(Engine), typeof(ZorbitGame), typeof(Launcher)])
            Compile(layer.Assembly.GetTypes());

        // The serialiser makes its code on first use, which would otherwise be in the frame that ends a run.
        var rehearsal = new LocalGames(new MemoryServiceFiles());
        rehearsal.ReportScore("rehearsal", 1);
        rehearsal.Increment("rehearsal", 1);
    }

    private static void Compile(Type[] types)
    {
        foreach (Type type in types)
        {
            foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (method.ContainsGenericParameters || method.GetMethodBody() is null)
                    continue;
                // A method that has no entry point yet would be passed over.
                method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
