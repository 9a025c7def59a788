namespace Zorbit.Platform.Multiplayer;

/// <summary>What a multiplayer client can report.</summary>
public enum ClientEventType
{
    Connection,
    ConnectionLost,
    Login,
    LoginError,
    RoomJoin,
    UserEnterRoom,
    UserExitRoom,
    UserVariablesUpdate,
    ExtensionResponse,
}
