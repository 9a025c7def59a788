namespace Zorbit.Platform.Multiplayer;

/// <summary>The desktop's multiplayer client: there is no game server, so every attempt to connect fails.</summary>
public sealed class OfflineMultiplayerClient(bool debug) : IMultiplayerClient
{
    private Action<ClientEvent>? connectionListeners;
    private int unreportedAttempts;

    public bool IsConnected => false;

    public Room? LastJoinedRoom => null;

    public void AddListener(ClientEventType type, Action<ClientEvent> listener)
    {
        if (type == ClientEventType.Connection)
            connectionListeners += listener;
    }

    public void Connect(string host, int port)
    {
        if (debug)
            Log.Info($"No multiplayer on this platform: not connecting to {host}:{port}");
        unreportedAttempts++;
    }

    public void Send(IClientRequest request) => throw new InvalidOperationException("The multiplayer client is not connected.");

    public void ProcessEvents()
    {
        // A listener that tries again hears of that attempt on the next call.
        int attempts = unreportedAttempts;
        unreportedAttempts = 0;
        for (int i = 0; i < attempts; i++)
            connectionListeners?.Invoke(new ClientEvent { ["success"] = false });
    }

    public void Disconnect() => unreportedAttempts = 0;
}
