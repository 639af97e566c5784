using System.Buffers;
using LastIsle.Protocol;

namespace LastIsle.Platform.Rooms;

/// <summary>A world's connection to the room service: the lobby, the room, and the objects and calls shared in it.</summary>
public sealed partial class RoomClient
{
    readonly World world;
    readonly List<Component> listeners = [];
    readonly ArrayBufferWriter<byte> scratch = new();
    readonly Allowance warnings = Allowance.ForLogLines();
    readonly Action<ReadOnlyMemory<byte>> takePacket;
    Connection? connection;

    internal RoomClient(World world)
    {
        this.world = world;
        takePacket = TakePacket;
        Views = new ViewRegistry(world.Scenes);
        State = new StateSync(this, world.Time);
        world.Scenes.Loaded += _ => EnterScene();
    }

    public bool IsDisconnected => connection == null;

    /// <summary>Whether the service has answered and no request for a room is waiting for its answer.</summary>
    public bool IsConnectedAndReady => connection is { IsReady: true };

    /// <summary>The round trip to the service in milliseconds.</summary>
    public int Ping => connection?.Link.Ping ?? 0;

    /// <summary>How many times a second continuous state is sent. Calls leave at the end of their frame.</summary>
    public int SendRate { get; set; } = 10;

    /// <summary>Whether the master destroys what a leaver owned, with the calls buffered on it.</summary>
    public bool CleansUpAfterLeavers { get; set; }

    internal ViewRegistry Views { get; }
    internal StateSync State { get; }

    /// <summary>Connects to the world's room service and joins the lobby of that game version.</summary>
    public void Connect(string gameVersion)
    {
        Disconnect();
        if (world.Options.RoomService?.Invoke() is { } link)
            connection = new Connection(link, gameVersion);
        else
            Warn("no room service is set");
    }

    /// <summary>Sends what is queued, then leaves the room and the service.</summary>
    public void Disconnect()
    {
        if (connection is not { } ending)
            return;
        connection = null;
        ending.Close();
        RoomList = [];
        inbox.Clear();
        ForgetRoom();
    }

    /// <summary>Lets a component hear the client's callbacks for as long as it exists.</summary>
    public void Listen<T>(T listener) where T : Component, IRoomListener
    {
        listeners.RemoveAll(static known => known.IsGone);
        if (!listeners.Contains(listener))
            listeners.Add(listener);
    }

    /// <summary>
    /// For receivers of remote calls: passes a condition through, and logs the call as bad input if it is false.
    /// </summary>
    /// <example><c>if (!Rooms.Accepts(IsLoot(path), "a path that is no loot")) return;</c></example>
    public bool Accepts(bool condition, string otherwise)
    {
        if (!condition)
            Warn($"dropped {otherwise}");
        return condition;
    }

    public bool AcceptsIndex(int index, int count) => Accepts(index >= 0 && index < count, "a call with an index out of range");

    internal void Receive()
    {
        if (connection is { } open)
            Poll(open);
        State.Follow();
    }

    internal void Send()
    {
        State.Send();
        connection?.Flush();
    }

    internal void Dispose() => connection?.Close();

    internal void Warn(string line)
    {
        if (warnings.TrySpend(world.Time.ExactUnscaled))
            world.Log.Warning($"rooms: {line}");
    }

    internal void Post(IMessage message) => connection?.Add(Wire.Encode(message, scratch), reliably: message is not StateUpdate);

    void Poll(Connection open)
    {
        open.Link.Poll(takePacket);
        if (open.Link.State == LinkState.Connected && open.TakeGreeting() is { } greeting)
            Post(greeting);
        Dispatch();
        if (connection == open)
            CheckConnection(open);
    }

    void CheckConnection(Connection open)
    {
        if (inbox.Count + early.Count > MaxWaitingMessages)
        {
            Fail(DisconnectCause.TooManyWaitingMessages);
        }
        else if (open.Link.State == LinkState.Closed && open.WasAnswered)
        {
            Fail(DisconnectCause.ConnectionLost);
        }
        else if (open.Link.State == LinkState.Closed)
        {
            Disconnect();
            Warn("the service did not answer");
        }
    }

    void Fail(DisconnectCause cause)
    {
        Disconnect();
        Tell(listener => listener.OnConnectionFail(cause));
    }

    void Tell(Action<IRoomListener> callback)
    {
        foreach (var listener in listeners.ToArray())
            listener.IfExists()?.Guarded(static (component, tell) => tell((IRoomListener)component), callback);
    }
}
