namespace Zorbit.Platform.Multiplayer;

/// <summary>A command for the game's own code on the server, addressed to a room or, without one, to the whole zone.</summary>
public sealed record ExtensionRequest(string Command, ParameterObject Parameters, Room? Room) : IClientRequest;
