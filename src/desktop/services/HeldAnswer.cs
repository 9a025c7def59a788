namespace Zorbit.Desktop;

/// <summary>Keeps a stand-in's answer back for a while, over scene changes, as a real service sometimes does.</summary>
public sealed class HeldAnswer : SceneComponent
{
    private float secondsLeft;
    private Action answer = () => { };

    /// <summary>Answers at once when there is no delay, so that a stand-in without one behaves as before.</summary>
    public static void After(float seconds, Action answer)
    {
        if (seconds <= 0)
        {
            answer();
            return;
        }

        SceneObject holder = SceneObject.Create("held answer");
        holder.SurvivesSceneLoads = true;
        holder.Add(new HeldAnswer { secondsLeft = seconds, answer = answer });
    }

    protected override void OnFrame()
    {
        secondsLeft -= Clock.DeltaTime;
        if (secondsLeft > 0)
            return;
        Object.Destroy();
        answer();
    }
}
