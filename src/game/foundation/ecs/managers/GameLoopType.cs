namespace Ostrel.Manager;

/// <summary>Whether a system runs with the simulation's steps or with the view's.</summary>
public enum GameLoopType
{
    Update = 0,
    Draw = 1,
}
