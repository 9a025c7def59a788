namespace Zorbit.Platform.Multiplayer;

/// <summary>A client of a room-based game server, which queues its events until it is asked to process them.</summary>
public interface IMultiplayerClient
{
    bool IsConnected { get; }

    Room? LastJoinedRoom { get; }

    void AddListener(ClientEventType type, Action<ClientEvent> listener);

    void Connect(string host, int port);

    void Send(IClientRequest request);

    /// <summary>Hands the queued events to their listeners on the calling thread.</summary>
    void ProcessEvents();

    void Disconnect();
}
