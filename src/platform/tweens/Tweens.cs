/*
 * Holds tweens in one static list, which the Tween constructor fills. Advance skips those in a
 * sequence, since the sequence plays them. It drops inactive ones only after the loop, so indices
 * hold.
 */
namespace Zorbit.Platform;

/// <summary>Advances every tween, oldest first, whether or not its target is active.</summary>
internal static class Tweens
{
    public static List<Tween> All { get; } = [];

    public static void Reset() => All.Clear();

    public static void Add(Tween tween) => All.Add(tween);

    public static void Advance(float deltaTime)
    {
        // The count is fixed first, so a tween made by a callback waits for the next pass.
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var tween = All[i];
            if (tween.IsInSequence)
                continue;
            try
            {
                tween.Advance(deltaTime);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Error(exception);
            }
        }
        All.RemoveAll(static tween => !tween.IsActive);
    }

    public static bool Drives(this Tween tween, SceneObject target) => tween.Target == target && tween.IsActive;

    public static void KillSceneTweens()
    {
        foreach (var tween in All)
        {
            // A tween without a target is killed too, as null is not true.
            if (!tween.IsInSequence && tween.Target?.Root.SurvivesSceneLoads != true)
                tween.Kill();
        }
    }
}
