namespace Orvel.Utils;

/// <summary>The value at time <paramref name="t"/> of a change by <paramref name="c"/> from <paramref name="b"/>.</summary>
/// <param name="d">How long the whole change takes.</param>
public delegate float EasingDelegate(float t, float b, float c, float d);
