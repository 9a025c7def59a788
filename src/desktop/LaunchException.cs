namespace Zorbit.Desktop;

/// <summary>The game cannot start, for a reason that one line can tell the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
