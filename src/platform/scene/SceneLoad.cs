namespace Zorbit.Platform;

/// <summary>A scene on its way in. In the background it holds at <see cref="ReadyProgress"/> until it is allowed on.</summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    private const float ProgressPerFrame = 0.1f;

    internal SceneLoad(string sceneName, bool inBackground)
    {
        (SceneName, IsInBackground) = (sceneName, inBackground);
        Progress = inBackground ? 0 : ReadyProgress;
    }

    public string SceneName { get; }

    public float Progress { get; private set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress >= 1;

    internal bool IsInBackground { get; }

    /// <summary>Returns whether the scene should now take over.</summary>
    internal bool Advance()
    {
        if (Progress < ReadyProgress)
            Progress = MathF.Min(Progress + ProgressPerFrame, ReadyProgress);
        else if (AllowActivation)
            Progress = 1;
        return IsDone;
    }
}
