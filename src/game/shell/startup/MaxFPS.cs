/// <summary>Sets the frame rate each time it is enabled.</summary>
public sealed class MaxFPS : SceneComponent
{
    public int maxFPS = 60;

    protected override void OnEnabled()
    {
        Engine.TargetFrameRate = maxFPS;
        Enabled = false;
    }
}
