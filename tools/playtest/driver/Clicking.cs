namespace Zorbit.Playtest;

/// <summary>How a player clicks a button that does not seem to answer at once.</summary>
public enum Clicking
{
    /// <summary>Thirty clicks in a third of a second.</summary>
    Burst,

    /// <summary>Six clicks a little over a third of a second apart.</summary>
    Slowly,
}
