namespace Zorbit.Platform;

/// <summary>Runs one frame of everything, in the one order the game can rely on. It works the same with no window.</summary>
public static class Engine
{
    /// <summary>Frames a second. Some rules count frames, so the host never runs faster than this.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Forgets every scene, tween, routine and input, and starts afresh on what the host supplies.</summary>
    public static void Reset(EngineHost host)
    {
        IsQuitRequested = false;
        Log.Reset(host.LogSink);
        Clock.Reset(host.Time);
        Chance.Reset(host.Seed);
        Settings.Current = host.Settings;
        Store.Reset(host.SaveFile);
        Audio.Reset(host.Sound);
        Outside.Reset(host.Services);
        Input.Reset();
        TouchRouter.Reset();
        Tweens.Reset();
        Routines.Reset();
        Lifecycle.Reset();
        Scenes.Reset();
        Templates.Reset();
        Context.Reset();
        DownloadCache.Clear();
        Native.Device.Orientation = default;
        Native.Device.Orientation = Native.ScreenOrientation.Portrait;
    }

    public static void RunFrame(float deltaTime)
    {
        Clock.Advance(deltaTime);
        Input.BeginFrame();
        Log.Guard(Scenes.ApplyPendingLoad);
        Lifecycle.StartNewComponents();
        if (Input.FocusChange is { } hasFocus)
            Lifecycle.AnnounceFocus(hasFocus);
        Log.Guard(TouchRouter.Route);
        Lifecycle.StartNewComponents();
        // A tap that leaves a scene has often torn down what the scene's frames, routines and tweens rely on.
        if (!Scenes.IsBeingLeft)
            AdvanceScene();
        Lifecycle.StartNewComponents();
        Store.Flush();
    }

    public static void Quit()
    {
        if (IsQuitRequested)
            return;
        IsQuitRequested = true;
        Lifecycle.AnnounceQuit();
    }

    private static void AdvanceScene()
    {
        Lifecycle.RunFrame();
        Routines.Resume();
        Tweens.Advance(Clock.DeltaTime);
        Lifecycle.RunLateFrame();
        Routines.ResumeAtEndOfFrame();
    }
}
