namespace Zorbit.Platform.Multiplayer;

/// <summary>The named values that a request carries to the game server or a reply carries back.</summary>
public sealed class ParameterObject : Dictionary<string, object?>;
