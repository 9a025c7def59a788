/// <summary>When a scene's object pool makes the pools that the scene asks for in advance.</summary>
public enum StartupPoolMode
{
    OnCreate = 0,
    OnStart = 1,
    CallManually = 2,
}
