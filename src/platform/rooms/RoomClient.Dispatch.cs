using LastIsle.Protocol;

namespace LastIsle.Platform.Rooms;

public sealed partial class RoomClient
{
    const int MaxWaitingMessages = 100_000;

    /// <summary>Beyond this only the master's early messages are kept, so that a guest cannot fill the queue.</summary>
    const int MaxEarlyFromGuests = MaxWaitingMessages / 2;

    readonly Queue<IMessage> inbox = new();

    /// <summary>Messages from clients that are already in a scene which this one has yet to load.</summary>
    readonly Queue<ViewMessage> early = new();
    readonly HashSet<int> scenesVisited = [];
    int earlyToRetry;

    /// <summary>While this is set, what arrives waits; it runs in order from the first frame after.</summary>
    public bool IsDispatchPaused { get; set; }

    void TakePacket(ReadOnlyMemory<byte> packet)
    {
        while (!packet.IsEmpty)
        {
            var message = Wire.Decode(ref packet);
            // Continuous state is not worth keeping through a pause: it is sent again soon.
            if (Accepts(message != null, "a malformed message") && !(IsDispatchPaused && message is StateUpdate))
                inbox.Enqueue(message!);
        }
    }

    void EnterScene()
    {
        Views.SceneWasBuilt();
        earlyToRetry = early.Count;
        if (InRoom)
            scenesVisited.Add(world.Scenes.ActiveIndex);
    }

    void Dispatch()
    {
        for (; earlyToRetry > 0 && !IsDispatchPaused && early.TryDequeue(out var waited); earlyToRetry--)
            Route(waited);
        while (!IsDispatchPaused && inbox.TryDequeue(out var message))
        {
            if (InRoom)
                HandleRoomMessage(message);
            else
                HandleLobbyMessage(message);
        }
    }

    void HandleRoomMessage(IMessage message)
    {
        switch (message)
        {
            case StateUpdate update:
                State.Take(update);
                break;
            case ViewMessage aboutView:
                Route(aboutView);
                break;
            case PlayerJoined joined:
                AddPlayer(joined.Player);
                break;
            case PlayerLeft left:
                RemovePlayer(left);
                break;
            case SetOpen open:
                isOpen = open.IsOpen;
                break;
        }
    }

    /// <summary>
    /// Clients change scene at different moments. A message from another scene still reaches an object that outlives
    /// scenes; otherwise it waits if its scene is yet to come, and is dropped if its scene is over.
    /// </summary>
    void Route(ViewMessage message)
    {
        // However many messages arrive in one frame, each finds the objects before it started.
        world.Lifecycle.RunStarts();
        if (!InRoom)
            return;
        if (message.Scene == world.Scenes.ActiveIndex
            || (message is not CreateObject && OutlivesScenes(Views.Find(message.View))))
            Deliver(message);
        else if (!scenesVisited.Contains(message.Scene))
            Hold(message);
    }

    void Hold(ViewMessage message)
    {
        if (Accepts(message.FromMaster || early.Count < MaxEarlyFromGuests, "a message too many from a scene yet to come"))
            early.Enqueue(message);
    }

    static bool OutlivesScenes(NetView? view) =>
        view != null && (view.FixedId > 0 || view.Transform.Root.Object.SurvivesSceneLoads);

    void Deliver(ViewMessage message)
    {
        if (message is CreateObject creation)
        {
            CreateCopy(creation);
            return;
        }
        // A message for an object that is gone is no fault: it crossed the destruction on its way.
        if (Views.Find(message.View) is not { IsShared: true } view)
            return;
        bool mayDestroy = message.FromMaster || view.OwnerNumber == message.Sender;
        if (message is CallMethod call)
            RunArrivedCall(view, call);
        else if (message is DestroyObject && Accepts(mayDestroy, "the destruction of another's object"))
            view.Object.Destroy();
        else if (message is TakeOver && Accepts(view.AllowsTakeover, "a takeover of a view that allows none"))
            SetOwner(view, message.Sender);
    }
}
