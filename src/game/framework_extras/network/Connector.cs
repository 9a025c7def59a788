/*
 * Stands between a multiplayer client and the game. OnCreated calls Init, which makes the client
 * and attaches a listener for each event type; Connect then opens the connection to the configured
 * server. OnFrame lets the client process its events, and the listeners unpack each report by key
 * and raise the matching typed event. Requests go out through ConnectedClient, which refuses them
 * while there is no connection. OnQuit marks the shutdown and disconnects.
 */
using Zorbit.Platform.Multiplayer;

namespace core.Orvel.Network;

/// <summary>Owns a multiplayer client, pumps its events every frame and raises them again as typed events.</summary>
/// <param name="createClient">Makes the client from the debug flag; the offline client when none is given.</param>
public sealed class Connector(Func<bool, IMultiplayerClient>? createClient = null) : SceneComponent
{
    /// <summary>
    /// Stands in for a source room or packet id that a reply lacks.
    /// </summary>
    private const int Absent = -1;

    /// <summary>
    /// Connect reads the name and port at the moment it is called, so changes made later do not
    /// affect a connection already requested.
    /// </summary>
    public string serverName = "127.0.0.1";
    public int serverPort = 7400;
    public string zone = "VekZone";
    /// <summary>
    /// Init hands this flag to the client once, while DebugLog reads it on every call; a later
    /// change therefore alters only the connector's own logging.
    /// </summary>
    public bool debug = true;

    private IMultiplayerClient? client;
    private bool shuttingDown;

    public delegate void ExtensionResponseHandler(string cmd, int sourceRoom, ParameterObject? param, long packetId);

    /// <summary>Carries whether the attempt succeeded.</summary>
    public event Action<bool>? OnConnectionEvent;

    /// <summary>Carries the reason, if the client gives one.</summary>
    public event Action<string?>? OnConnectionLostEvent;

    public event Action<User, ParameterObject?>? OnLoginEvent;

    /// <summary>Carries the error's code and message.</summary>
    public event Action<int, string?>? OnLoginErrorEvent;

    public event Action<Room>? OnRoomJoinEvent;

    public event Action<Room, User>? OnUserEnterRoomEvent;

    public event Action<Room, User>? OnUserExitRoomEvent;

    /// <summary>Carries the user and the names of the variables that changed.</summary>
    public event Action<User, List<string>>? OnUserUpdateVariablesEvent;

    /// <summary>A source room or packet id that the reply does not have is -1.</summary>
    public event ExtensionResponseHandler? OnExtensionResponseEvent;

    public bool IsShuttingDown => shuttingDown;

    public void Init()
    {
        // The offline client is used when there is no factory and also when the factory returns
        // null.
        client = createClient?.Invoke(debug) ?? new OfflineMultiplayerClient(debug);
        client.AddListener(ClientEventType.Connection, OnConnection);
        client.AddListener(ClientEventType.ConnectionLost, OnConnectionLost);
        client.AddListener(ClientEventType.Login, OnLogin);
        client.AddListener(ClientEventType.LoginError, OnLoginError);
        client.AddListener(ClientEventType.RoomJoin, OnRoomJoin);
        // The lambda reads the event field when a report arrives, so handlers subscribed after
        // Init are called too. Passing the field's value at this point would freeze the list of
        // handlers.
        client.AddListener(ClientEventType.UserEnterRoom, report => RaiseForUserInRoom(OnUserEnterRoomEvent, report));
        client.AddListener(ClientEventType.UserExitRoom, report => RaiseForUserInRoom(OnUserExitRoomEvent, report));
        client.AddListener(ClientEventType.UserVariablesUpdate, OnUserVariablesUpdate);
        client.AddListener(ClientEventType.ExtensionResponse, OnExtensionResponse);
    }

    /// <summary>
    /// The client exists only once Init has run, so calling this before OnCreated throws.
    /// </summary>
    public void Connect() =>
        (client ?? throw new InvalidOperationException("The connector is in no scene.")).Connect(serverName, serverPort);

    /// <summary>
    /// Without a connection the request is dropped with a logged error; it is neither queued nor
    /// reported to the caller.
    /// </summary>
    public void SendSystemRequest(IClientRequest request) => ConnectedClient()?.Send(request);

    public void SendExtensionRequest(BaseReq req)
    {
        // The request is addressed to the room joined last, as the client knows it at the time of
        // sending. The parameters are built only when there is a connection.
        if (ConnectedClient() is { } connected)
            connected.Send(new ExtensionRequest(req.CmdId, req.GetParams(), connected.LastJoinedRoom));
    }

    public void DebugLog(string text)
    {
        if (debug)
            Log.Info(text);
    }

    protected override void OnCreated()
    {
        // Keeps the object, and the connection with it, when another scene is loaded.
        Object.SurvivesSceneLoads = true;
        Init();
    }

    /// <summary>
    /// The null check covers frames that come before Init has made the client.
    /// </summary>
    protected override void OnFrame() => client?.ProcessEvents();

    protected override void OnQuit()
    {
        // Set before disconnecting, so that a handler called during the disconnect already sees
        // IsShuttingDown as true and can tell quitting from a lost connection.
        shuttingDown = true;
        if (client is { IsConnected: true })
            client.Disconnect();
    }

    private static void RaiseForUserInRoom(Action<Room, User>? handlers, ClientEvent report) =>
        handlers?.Invoke(report.Get<Room>("room"), report.Get<User>("user"));

    /// <summary>
    /// Null means not connected, and the error is already logged, so callers just skip the send.
    /// </summary>
    private IMultiplayerClient? ConnectedClient()
    {
        if (client is { IsConnected: true })
            return client;
        Log.Error("Must connect to server before send message");
        return null;
    }

    /// <summary>
    /// Returns the handlers it was given, so the caller can chain the call with a null check. With
    /// no subscriber, nothing is logged and the report is not read.
    /// </summary>
    private THandlers? LoggedIfAny<THandlers>(THandlers? handlers, string text) where THandlers : Delegate
    {
        if (handlers is not null)
            DebugLog(text);
        return handlers;
    }

    private void OnConnection(ClientEvent report) =>
        LoggedIfAny(OnConnectionEvent, "OnConnection")?.Invoke(report.Get<bool>("success"));

    private void OnConnectionLost(ClientEvent report) =>
        LoggedIfAny(OnConnectionLostEvent, "OnConnectionLost")?.Invoke(report.TextOrNull("reason"));

    private void OnLogin(ClientEvent report) =>
        LoggedIfAny(OnLoginEvent, "OnLogin")?.Invoke(report.Get<User>("user"), report.GetOr<ParameterObject?>("data", null));

    private void OnLoginError(ClientEvent report) =>
        OnLoginErrorEvent?.Invoke(report.Get<int>("errorCode"), report.TextOrNull("errorMessage"));

    private void OnRoomJoin(ClientEvent report)
    {
        // Logged even when nobody listens, unlike the connection and login events.
        DebugLog("OnRoomJoin");
        OnRoomJoinEvent?.Invoke(report.Get<Room>("room"));
    }

    private void OnUserVariablesUpdate(ClientEvent report) =>
        OnUserUpdateVariablesEvent?.Invoke(report.Get<User>("user"), report.Get<List<string>>("changedVars"));

    private void OnExtensionResponse(ClientEvent report)
    {
        DebugLog("extension response");
        // The command is read as a required value, while the other three have fallbacks: a reply
        // with only a command raises the event with room -1, null parameters and packet id -1.
        OnExtensionResponseEvent?.Invoke(
            report.Get<string>("cmd"),
            report.GetOr("sourceRoom", Absent),
            report.GetOr<ParameterObject?>("params", null),
            report.GetOr<long>("packetId", Absent));
    }
}
