/*
 * Checks that the connector turns a network client's untyped events into typed ones and sends
 * requests to the right room. A scripted client replaces the network: Report queues events, and
 * the connector's frame update drains them through ProcessEvents. Requests and the address are
 * recorded for the assertions. One test uses the connector without a scripted client to see how a
 * desktop attempt ends.
 */
using core.Orvel.Network;
using Zorbit.Platform.Multiplayer;

namespace Zorbit.Tests;

public sealed class ConnectorTests : FrameworkTest
{
    private static readonly Room Lobby = new(3, "lobby");
    private static readonly User Ada = new(1, "ada");

    private readonly ScriptedClient client = new();
    private readonly List<string> heard = [];
    private readonly Connector connector;

    /// <summary>
    /// The factory hands over the scripted client whatever it is given, so the test and the
    /// connector share one instance.
    /// </summary>
    public ConnectorTests() => connector = SceneObject.Create("Network").Add(new Connector(_ => client));

    [Fact]
    public void ClientEventsAreRaisedAsTypedEventsInTheNextFrame()
    {
        // Handlers turn each event into a line of text, so one list comparison proves the argument
        // conversion and the order.
        connector.OnConnectionEvent += success => heard.Add($"connected {success}");
        connector.OnLoginErrorEvent += (code, message) => heard.Add($"refused {code} {message}");
        connector.OnLoginEvent += (user, data) => heard.Add($"login {user.Name} {data!["gems"]}");
        connector.OnRoomJoinEvent += room => heard.Add($"joined {room.Name}");
        connector.OnUserEnterRoomEvent += (room, user) => heard.Add($"{user.Name} enters {room.Name}");
        connector.OnUserUpdateVariablesEvent += (user, names) => heard.Add($"{user.Name} changes {names[0]}");
        connector.OnExtensionResponseEvent += (cmd, room, _, packet) => heard.Add($"{cmd} {room} {packet}");
        connector.OnUserExitRoomEvent += (room, user) => heard.Add($"{user.Name} leaves {room.Name}");
        connector.OnConnectionLostEvent += reason => heard.Add($"lost {reason ?? "silently"}");
        client.Report(ClientEventType.Connection, new() { ["success"] = true });
        client.Report(ClientEventType.LoginError, new() { ["errorCode"] = 4, ["errorMessage"] = "full" });
        client.Report(ClientEventType.Login, new() { ["user"] = Ada, ["data"] = new ParameterObject { ["gems"] = 5 } });
        client.Report(ClientEventType.RoomJoin, new() { ["room"] = Lobby });
        client.Report(ClientEventType.UserEnterRoom, new() { ["room"] = Lobby, ["user"] = Ada });
        client.Report(ClientEventType.UserVariablesUpdate, new() { ["user"] = Ada, ["changedVars"] = new List<string> { "hp" } });
        // An extension response without a room or packet id is raised with -1 for both.
        client.Report(ClientEventType.ExtensionResponse, new() { ["cmd"] = "bare" });
        client.Report(ClientEventType.ExtensionResponse, new() { ["cmd"] = "full", ["sourceRoom"] = 3, ["packetId"] = 9L });
        client.Report(ClientEventType.UserExitRoom, new() { ["room"] = Lobby, ["user"] = Ada });
        // A reason that is not text arrives as null, which the handler writes as silently.
        client.Report(ClientEventType.ConnectionLost, new() { ["reason"] = 7 });
        // Reporting alone raises nothing; delivery waits for the next frame, and does so even
        // though Connect was never called.
        Assert.Empty(heard);

        Frame();

        Assert.Equal(
            [
                "connected True", "refused 4 full", "login ada 5", "joined lobby", "ada enters lobby", "ada changes hp",
                "bare -1 -1", "full 3 9", "ada leaves lobby", "lost silently",
            ],
            heard);
    }

    [Fact]
    public void RequestsGoToTheLastRoomBetweenConnectingAndQuitting()
    {
        // A request before Connect is logged as an error and dropped, not queued: later the client
        // has exactly one sent request, move.
        connector.SendExtensionRequest(new BaseReq("early"));
        Assert.Equal(["Must connect to server before send message"], Log.Errors);

        connector.Connect();
        connector.SendExtensionRequest(new BaseReq("move"));
        var sent = Assert.IsType<ExtensionRequest>(Assert.Single(client.Sent));
        // The test passes no address or room: the address comes from the connector's own settings
        // and the room from the client's last joined one.
        Assert.Equal(("127.0.0.1:7400", "move", Lobby), (client.Address, sent.Command, sent.Room));

        Log.ClearErrors();
        Frame();
        // Quitting must close the connection, which the scripted client shows by forgetting its
        // address.
        Engine.Quit();
        Assert.False(client.IsConnected);
    }

    [Fact]
    public void OnTheDesktopConnectingFailsOnceForEachAttempt()
    {
        var offline = SceneObject.Create("Offline").Add(new Connector { debug = false });
        offline.OnConnectionEvent += success => heard.Add($"connected {success}");
        offline.Connect();
        // Runs for a whole second, so a failure that was raised again in later frames would show
        // up as extra entries.
        Run(1);
        Assert.Equal(["connected False"], heard);
        Assert.Empty(EngineLog);
    }

    /// <summary>
    /// Keeps just enough state to play the client: a null address means disconnected, and Connect
    /// raises no event by itself.
    /// </summary>
    private sealed class ScriptedClient : IMultiplayerClient
    {
        /// <summary>
        /// Holds one listener per type. Add throws on a second one, so the connector must register
        /// once for each type.
        /// </summary>
        private readonly Dictionary<ClientEventType, Action<ClientEvent>> listeners = [];
        private readonly Queue<(ClientEventType Type, ClientEvent Parameters)> reports = [];

        public string? Address { get; private set; }

        public List<IClientRequest> Sent { get; } = [];

        public bool IsConnected => Address is not null;

        public Room LastJoinedRoom => Lobby;

        public void Report(ClientEventType type, ClientEvent parameters) => reports.Enqueue((type, parameters));

        public void AddListener(ClientEventType type, Action<ClientEvent> listener) => listeners.Add(type, listener);

        public void Connect(string host, int port) => Address = $"{host}:{port}";

        public void Send(IClientRequest request) => Sent.Add(request);

        public void Disconnect() => Address = null;

        public void ProcessEvents()
        {
            // Drains the queue in the order of reporting, including events reported by a listener
            // meanwhile. A type without a listener throws.
            while (reports.TryDequeue(out var report))
                listeners[report.Type](report.Parameters);
        }
    }
}
