/// <summary>How far the loading screen has got with the next scene.</summary>
public enum LoadingState
{
    Loading = 1,
    Waiting = 2,
    Activating = 3,
}
