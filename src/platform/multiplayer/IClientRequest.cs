namespace Zorbit.Platform.Multiplayer;

/// <summary>Anything a multiplayer client can send to its server.</summary>
public interface IClientRequest;
