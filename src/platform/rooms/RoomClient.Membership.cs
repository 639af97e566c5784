/*
 * Tracks which room this client is in, who its members are and which of them is master. A request
 * to join or create clears the connection's IsReady, which blocks further requests until an answer
 * arrives through HandleLobbyMessage. EnterRoom fills the state and ForgetRoom empties it, with
 * RoomName deciding which of the two sets of messages is handled. After a change of numbers the
 * views are told first and the listeners second, so that callbacks find control of the objects
 * settled.
 */
using LastIsle.Protocol;

namespace LastIsle.Platform.Rooms;

public sealed partial class RoomClient
{
    readonly Dictionary<int, NetPlayer> players = [];
    bool isOpen;

    /// <summary>The lobby's visible rooms, oldest first.</summary>
    public IReadOnlyList<RoomInfo> RoomList { get; private set; } = [];

    public string? RoomName { get; private set; }
    public bool InRoom => RoomName != null;

    /// <summary>Whether this client decides for the room; false outside one.</summary>
    public bool IsMasterClient => InRoom && LocalNumber == MasterNumber;

    /// <summary>The room's members, this client included; 0 outside a room.</summary>
    public int PlayerCount => players.Count;
    public IReadOnlyCollection<NetPlayer> Players => players.Values;
    public NetPlayer? LocalPlayer => FindPlayer(LocalNumber);

    /// <summary>Whether the room takes newcomers. Only the master can change it.</summary>
    public bool IsRoomOpen
    {
        get => InRoom && isOpen;
        set
        {
            // Setting the value it already has posts nothing.
            if (!IsMasterClient || isOpen == value)
                return;
            isOpen = value;
            Post(new SetOpen(value));
        }
    }

    internal int LocalNumber { get; private set; }
    internal int MasterNumber { get; private set; }

    public NetPlayer? FindPlayer(int number) => players.GetValueOrDefault(number);

    public void JoinRoom(string name) => AskForRoom(new JoinRoom(name));

    public void CreateRoom(string name, byte maxPlayers, bool isVisible = true) =>
        AskForRoom(new CreateRoom(name, maxPlayers, isVisible));

    public void LeaveLobby()
    {
        if (!IsConnectedAndReady || InRoom)
            return;
        RoomList = [];
        Post(new LeaveLobby());
    }

    /// <summary>Leaves the room for the lobby.</summary>
    public void LeaveRoom()
    {
        if (!InRoom || connection == null)
            return;
        Post(new LeaveRoom());
        // Stays false until the service answers, so no room can be asked for between leaving and
        // being back in the lobby.
        connection.IsReady = false;
        ForgetRoom();
    }

    void AskForRoom(IMessage request)
    {
        if (connection is not { IsReady: true } || InRoom)
        {
            Warn("a room can be asked for only from the lobby");
            return;
        }
        connection.IsReady = false;
        Post(request);
    }

    void HandleLobbyMessage(IMessage message)
    {
        switch (message)
        {
            case RoomList list:
                RoomList = list.Rooms;
                break;
            case LobbyJoined:
                Answered(static listener => listener.OnJoinedLobby());
                break;
            case JoinFailed:
                Answered(static listener => listener.OnJoinRoomFailed());
                break;
            case CreateFailed:
                Answered(static listener => listener.OnCreateRoomFailed());
                break;
            case RoomJoined joined:
                EnterRoom(joined);
                break;
        }
    }

    void Answered(Action<IRoomListener> callback)
    {
        // A refusal also makes the connection ready again, and it does so before the callback, so
        // a listener can ask for another room from within it.
        connection!.WasAnswered = connection.IsReady = true;
        Tell(callback);
    }

    void EnterRoom(RoomJoined joined)
    {
        (RoomName, LocalNumber, MasterNumber, isOpen) = (joined.Name, joined.You, joined.Master, true);
        // AddPlayer compares with LocalNumber, so the numbers have to be set before this loop.
        foreach (int number in joined.Players)
            AddPlayer(number);
        scenesVisited.Add(world.Scenes.ActiveIndex);
        NoticeControl();
        Answered(static listener => listener.OnJoinedRoom());
    }

    void AddPlayer(int number) => players[number] = new NetPlayer(number, IsLocal: number == LocalNumber);

    void RemovePlayer(PlayerLeft left)
    {
        // A leaver who is not listed changes nothing, not even the master.
        if (!players.Remove(left.Player, out var leaver))
            return;
        State.Forget(left.Player);
        bool masterChanged = MasterNumber != left.Master;
        MasterNumber = left.Master;
        NoticeControl();
        if (masterChanged)
            Tell(static listener => listener.OnMasterChanged());
        Tell(listener => listener.OnPlayerLeft(leaver));
        // Runs after the callbacks and with the new MasterNumber, so a client that has just become
        // master does the cleaning up.
        if (CleansUpAfterLeavers && IsMasterClient)
            DestroyLeaversObjects();
    }

    void ForgetRoom()
    {
        if (!InRoom)
            return;
        foreach (var view in Views.All())
        {
            // IsMine has to be read while RoomName is still set, because outside a room it depends
            // on IsLeftBehind itself. Another player's object gives true here and so stays not
            // mine afterwards; a view with a FixedId gives false and becomes this client's own.
            view.IsLeftBehind = !view.IsMine && view.FixedId == 0;
            view.OwnerNumber = NetView.OwnedByRoom;
        }
        (RoomName, LocalNumber, MasterNumber, IsDispatchPaused) = (null, 0, 0, false);
        players.Clear();
        rations.Clear();
        State.ForgetAll();
        early.Clear();
        scenesVisited.Clear();
        NoticeControl();
        Tell(static listener => listener.OnLeftRoom());
    }

    void NoticeControl()
    {
        foreach (var view in Views.All())
            view.NoticeControl();
    }
}
