/*
 * Judges view messages and keeps, encoded, the ones a newcomer has to replay. Record picks a
 * handler by the message's type; the handler checks the sender's rights, then calls Keep, which
 * charges the bytes to a payer and appends to one list whose order is the replay order. Each
 * SharedView holds nodes of that list, so Destroy and ChangeOwner can take out just what has
 * become pointless. Drop then returns the bytes to whoever paid.
 */
using LastIsle.Protocol;

namespace LastIsle.Server.Rooms;

/// <summary>Who owns which view of a room, and the messages that bring a newcomer up to date, in their order.</summary>
sealed class RoomHistory
{
    /// <summary>
    /// Used where a player number would stand, as owner or payer. Players are numbered from 1, so
    /// it matches none of them.
    /// </summary>
    const int Room = 0;
    const int MaxBytes = 3_000_000, MaxBytesPerGuest = 25_000;

    /// <summary>
    /// Linked, so that a node held by a view can be removed from the middle without a search and
    /// without disturbing the other nodes.
    /// </summary>
    readonly LinkedList<Entry> entries = [];
    readonly Dictionary<int, SharedView> views = [];
    readonly Dictionary<int, int> bytesByGuest = [];
    int bytes;

    public IEnumerable<byte[]> Messages => entries.Select(entry => entry.Message);

    /// <returns>Why the message must not be passed on, or null.</returns>
    public string? Record(ViewMessage message) => message switch
    {
        { View: <= 0 or >= ViewIds.FirstLocal } => "a message for a view that is not shared",
        CreateObject creation => Create(creation),
        DestroyObject => Destroy(message),
        TakeOver => ChangeOwner(message),
        CallMethod { Audience: Audience.AllBuffered or Audience.OthersBuffered } => Buffer(message),
        _ => null,
    };

    string? Create(CreateObject creation)
    {
        int count = creation.Takeovers.Length;
        if (creation.OwnedByRoom && !creation.FromMaster)
            return "a room object, which only the master makes";
        // There is one takeover flag per view, so a creation at view 40 with three flags claims
        // 40, 41 and 42, and one id in use refuses the whole object.
        bool inUse = Enumerable.Range(creation.View, count).Any(views.ContainsKey);
        if (inUse || !ViewIds.AreOfPlayer(creation.Sender, creation.View, count))
            return "an object with ids that are not its to give";
        if (Keep(creation) is not { } kept)
            return "an object too many";
        for (int i = 0; i < count; i++)
            views[creation.View + i] =
                new SharedView(creation.Takeovers[i]) { Owner = creation.OwnedByRoom ? Room : creation.Sender };
        // The creation and the count hang on the first view alone, so only a destruction that
        // names this view forgets the whole object.
        views[creation.View].Kept.Add(kept);
        views[creation.View].CreatedViews = count;
        return null;
    }

    string? Destroy(ViewMessage destruction)
    {
        var view = views.GetValueOrDefault(destruction.View);
        // Nothing is known of such a view, perhaps because it was destroyed already. The message
        // passes, but nothing is kept.
        if (view == null && !ViewIds.IsPlaced(destruction.View))
            return null;
        // A placed view without an entry gives a null owner, which equals no sender, so only the
        // master can destroy it.
        if (!destruction.FromMaster && view?.Owner != destruction.Sender)
            return "the destruction of another's object";
        // No creation starts at this view, so there is none to forget, and newcomers must be sent
        // the destruction itself.
        if (view is not { CreatedViews: > 0 })
            return Buffer(destruction);

        // With its creation forgotten, a newcomer need never hear of the object.
        for (int id = destruction.View; id < destruction.View + view.CreatedViews; id++)
        {
            views.Remove(id, out var forgotten);
            forgotten?.Kept.ForEach(Drop);
            Drop(forgotten?.LastTakeover);
        }
        return null;
    }

    string? ChangeOwner(ViewMessage request)
    {
        if (!IsKnown(request.View))
            return null;
        if (views.GetValueOrDefault(request.View) is { AllowsTakeover: false })
            return "the takeover of an object that allows none";
        // The new takeover is kept before the old one is dropped, so for a moment both must fit
        // the limits. If it is refused, the former owner and message stand.
        if (Keep(request) is not { } kept)
            return "a takeover too many";
        var view = Get(request.View);
        // Only the latest takeover decides the owner, so a view that changes hands often still
        // costs one message.
        Drop(view.LastTakeover);
        (view.Owner, view.LastTakeover) = (request.Sender, kept);
        return null;
    }

    string? Buffer(ViewMessage message)
    {
        if (!IsKnown(message.View))
            return null;
        if (Keep(message) is not { } kept)
            return "a buffered message too many";
        Get(message.View).Kept.Add(kept);
        return null;
    }

    bool IsKnown(int id) => views.ContainsKey(id) || ViewIds.IsPlaced(id);

    /// <summary>The server knows nothing of what a scene places, so there it is the clients who refuse a takeover.</summary>
    SharedView Get(int id) => views.TryGetValue(id, out var view) ? view : views[id] = new SharedView(allowsTakeover: true);

    /// <summary>
    /// Returns null and changes nothing when a limit would be passed. A guest that has used 24,900
    /// bytes can add 100 more but not 101; what the master sends is charged to Room and bounded by
    /// MaxBytes alone.
    /// </summary>
    LinkedListNode<Entry>? Keep(ViewMessage message)
    {
        var entry = new Entry(Wire.Encode(message), message.FromMaster ? Room : message.Sender);
        int size = entry.Message.Length, used = bytesByGuest.GetValueOrDefault(entry.Payer);
        if (bytes + size > MaxBytes || (entry.Payer != Room && used + size > MaxBytesPerGuest))
            return null;
        bytes += size;
        bytesByGuest[entry.Payer] = used + size;
        return entries.AddLast(entry);
    }

    void Drop(LinkedListNode<Entry>? kept)
    {
        if (kept == null)
            return;
        bytes -= kept.Value.Message.Length;
        // The payer comes from the entry, not from who is master now: a guest may have become
        // master since it paid.
        bytesByGuest[kept.Value.Payer] -= kept.Value.Message.Length;
        entries.Remove(kept);
    }

    /// <summary>A kept message, and the guest whose share of the space it uses.</summary>
    readonly record struct Entry(byte[] Message, int Payer);

    sealed class SharedView(bool allowsTakeover)
    {
        public bool AllowsTakeover => allowsTakeover;
        public int Owner { get; set; }

        /// <summary>For the first view of a created object, how many views the object has.</summary>
        public int CreatedViews { get; set; }
        public List<LinkedListNode<Entry>> Kept { get; } = [];
        public LinkedListNode<Entry>? LastTakeover { get; set; }
    }
}
