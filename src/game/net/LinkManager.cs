using LastIsle.Protocol;

namespace LastIsle.Game.Net;

/// <summary>
/// Connects to the room service, finds or makes a room, and leads back to the menu when the connection is lost.
/// </summary>
public sealed class LinkManager : Component, IRoomListener
{
    const byte MaxPlayers = 100;
    const int StatesPerSecond = 10;
    const float SearchDelaySeconds = 0.5f;
    const int RandomNameLength = 10;

    public static LinkManager? _instance => World.Current.Singleton<LinkManager>();

    /// <summary>The main menu's choice, read by the loading scene.</summary>
    public bool soloMode;

    /// <summary>The game version: clients with different values do not meet.</summary>
    public required string lobbyName;
    public string randomStr = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    public IReadOnlyList<RoomInfo> roomInfos = [];

    public event JoinedRoomDelegate? OnJoinedRoomEvent;

    public void StartConnectToServer()
    {
        Rooms.Connect(lobbyName);
        Rooms.CleansUpAfterLeavers = false;
        Rooms.SendRate = StatesPerSecond;
    }

    public void CloseGameRoom() => Rooms.IsRoomOpen = false;

    public void DoInvoke(InvokeAction T, float waitTime) => CallLater(T.Method.Name, waitTime);

    public string GetRandomString() =>
        string.Concat(Enumerable.Range(0, RandomNameLength).Select(_ => randomStr[Random.Range(0, randomStr.Length)]));

    public void OnJoinedLobby()
    {
        if (Scenes.ActiveName != SceneNames.Loading)
        {
            Rooms.Disconnect();
            return;
        }
        Store.SetInt(StoredKeys.IsDisconnect, 0);
        DoInvoke(CreateOrJoinRoom, SearchDelaySeconds);
    }

    public void OnJoinRoomFailed() => CreateRoom();

    /// <summary>Not tried again: the loading scene's time-out leads to the solo mode.</summary>
    public void OnCreateRoomFailed() { }

    /// <summary>Whoever leaves the room also chooses the next scene.</summary>
    public void OnLeftRoom() { }

    public void OnJoinedRoom()
    {
        // What arrives from now on is meant for the waiting scene's objects.
        Rooms.IsDispatchPaused = true;
        OnJoinedRoomEvent?.Invoke();
    }

    public void OnConnectionFail(DisconnectCause cause)
    {
        Log.Warning(cause.ToString());
        Store.SetInt(StoredKeys.IsDisconnect, 1);
        if (Scenes.ActiveName != SceneNames.Begin)
            Scenes.Load(SceneNames.Begin);
    }

    protected override void OnCreate()
    {
        World.SetSingleton(this);
        Rooms.Listen(this);
    }

    protected override void OnSceneLoaded()
    {
        // This object outlives the loading scene; a search left over from there must not join the next visit's.
        CancelCalls(nameof(CreateOrJoinRoom));
        if (Scenes.ActiveName == SceneNames.Wait)
            Rooms.IsDispatchPaused = false;
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            Store.SetInt(StoredKeys.IsDisconnect, 0);
    }

    void CreateOrJoinRoom()
    {
        if (!Rooms.IsConnectedAndReady)
        {
            DoInvoke(CreateOrJoinRoom, SearchDelaySeconds);
            return;
        }
        roomInfos = Rooms.RoomList;
        if (roomInfos.FirstOrDefault(room => room.IsOpen && room.PlayerCount < room.MaxPlayers) is { } found)
            Rooms.JoinRoom(found.Name);
        else
            CreateRoom();
    }

    void CreateRoom() => Rooms.CreateRoom("GameRoom" + GetRandomString(), MaxPlayers, isVisible: true);
}
