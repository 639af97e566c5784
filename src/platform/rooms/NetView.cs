namespace LastIsle.Platform.Rooms;

/// <summary>Gives an object the same id on every client, an owner, and a way to receive remote calls.</summary>
public sealed class NetView : Component
{
    internal const int OwnedByRoom = 0;

    bool wasMine = true;

    /// <summary>Raised when <see cref="IsMine"/> has changed: by a takeover, a leaver or a new master.</summary>
    public event Action? ControlChanged;

    /// <summary>Unique in this world, in or out of a room, and set before the object's first callback.</summary>
    public int ViewId { get; internal set; }

    /// <summary>An id from 1 to 999 for an object that every client makes for itself and keeps across scenes.</summary>
    public int FixedId { get; init; }

    /// <summary>
    /// Whether any player may take the view over, and whether it falls to the room when its owner leaves.
    /// Without this a leaver's object is nobody's, and waits for the master to destroy it.
    /// </summary>
    public bool AllowsTakeover { get; init; }

    /// <summary>The owning player; null for an object of the room, for one whose owner has left, and outside a room.</summary>
    public NetPlayer? Owner => Rooms.FindPlayer(OwnerNumber);

    /// <summary>The owning player's number, also after that player has left; 0 for an object of the room.</summary>
    public int OwnerNumber { get; internal set; }

    public bool OwnerHasLeft => Rooms.InRoom && OwnerNumber != OwnedByRoom && Owner == null;

    /// <summary>
    /// Whether this client runs the object: as its owner, as the master for an object of the room, or because there is no room.
    /// What was another's when this client left the room stays another's.
    /// </summary>
    public bool IsMine => Rooms.InRoom ? !IsShared || Controller == Rooms.LocalNumber : !IsLeftBehind;

    internal bool IsLeftBehind { get; set; }
    internal ViewStream? Stream { get; set; }
    internal bool IsShared => !Protocol.ViewIds.IsLocal(ViewId);

    /// <summary>The number of the player who runs the object.</summary>
    internal int Controller => OwnerNumber == OwnedByRoom || (AllowsTakeover && OwnerHasLeft) ? Rooms.MasterNumber : OwnerNumber;

    /// <summary>Runs the remotely callable methods of that name and those argument types on the target group's copies.</summary>
    public void Call(string method, NetTargets targets, params ReadOnlySpan<object?> arguments) =>
        Rooms.Call(this, method, targets, arguments);

    /// <summary>
    /// Makes this client the owner at once, if the view allows it. Of two who ask together, the later keeps it.
    /// </summary>
    public void RequestOwnership() => Rooms.RequestOwnership(this);

    internal override void OnAttached() => Rooms.Views.Admit(this);

    internal override void OnDetached() => Rooms.Views.Remove(this);

    internal void AssumeControlKnown() => wasMine = IsMine;

    internal void NoticeControl()
    {
        if (wasMine == IsMine || IsGone)
            return;
        wasMine = IsMine;
        Stream?.NoticeControl();
        Guarded(static view => ((NetView)view).ControlChanged?.Invoke());
    }
}
