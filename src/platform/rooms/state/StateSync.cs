using System.Buffers.Binary;
using LastIsle.Protocol;

namespace LastIsle.Platform.Rooms;

/// <summary>Sends the continuous state of this client's views in rounds, and makes the others' views follow theirs.</summary>
sealed class StateSync(RoomClient rooms, Clock time)
{
    /// <summary>An entry of an update is a view's id, the length of its state, and the state.</summary>
    const int HeaderBytes = sizeof(int) + sizeof(byte);

    /// <summary>
    /// Copies are shown this many rounds in the past, so that there is nearly always a newer state to move towards.
    /// </summary>
    const double RoundsBehind = 1.7;
    const double Tolerance = 1e-3;

    readonly List<NetState> announced = [];
    readonly List<ViewStream> streams = [];
    readonly Dictionary<int, PeerClock> clocks = [];
    readonly byte[] batch = new byte[Wire.MaxStateBytes];
    int batchLength, round;
    double nextRoundAt;

    double Now => time.ExactUnscaled;
    double ShownAt => Now - RoundsBehind / rooms.SendRate;

    /// <summary>A part is given to its view later, when the whole object has been built.</summary>
    public void Announce(NetState part) => announced.Add(part);

    public void Forget(int player) => clocks.Remove(player);

    public void ForgetAll() => clocks.Clear();

    public void Take(StateUpdate update)
    {
        Tidy();
        if (rooms.FindPlayer(update.Sender) == null)
            return;
        if (!clocks.TryGetValue(update.Sender, out var clock))
            clocks[update.Sender] = clock = new PeerClock();
        if (clock.Place(update.Stamp, Now) is { } sentAt)
            rooms.Accepts(TakeEntries(update.Views.Span, update.Sender, sentAt), "malformed state");
    }

    public void Follow()
    {
        Tidy();
        streams.RemoveAll(static stream => stream.View.IsGone);
        foreach (var stream in streams)
            stream.Follow(ShownAt);
    }

    public void Send()
    {
        if (!rooms.InRoom || Now < nextRoundAt - Tolerance)
            return;
        double interval = 1.0 / rooms.SendRate;
        nextRoundAt = Math.Max(nextRoundAt + interval, Now + interval / 2);
        round++;
        Tidy();
        foreach (var stream in streams)
        {
            if (stream.View is { IsRunning: true, IsGone: false, IsShared: true, IsMine: true } view)
                view.Guarded(static (_, due) => due.sync.AddEntry(due.stream), (sync: this, stream));
        }
        PostBatch();
    }

    void Tidy()
    {
        foreach (var part in announced)
        {
            if (part.IsGone || part.Object.GetInParents<NetView>() is not { } view)
                continue;
            if (view.Stream == null)
                streams.Add(view.Stream = new ViewStream(view));
            view.Stream.Add(part);
        }
        announced.Clear();
    }

    bool TakeEntries(ReadOnlySpan<byte> entries, int sender, double sentAt)
    {
        while (entries.Length >= HeaderBytes && entries.Length >= HeaderBytes + entries[sizeof(int)])
        {
            var state = entries.Slice(HeaderBytes, entries[sizeof(int)]);
            // State from anyone but the one who runs the view is dropped quietly: it may just have changed hands.
            if (rooms.FindView(BinaryPrimitives.ReadInt32LittleEndian(entries)) is { IsShared: true, Stream: { } stream } view
                && view.Controller == sender && !stream.Take(state, sentAt, ShownAt))
            {
                return false;
            }
            entries = entries[(HeaderBytes + state.Length)..];
        }
        return entries.IsEmpty;
    }

    void AddEntry(ViewStream stream)
    {
        var state = stream.TakeDue(round);
        if (state.IsEmpty)
            return;
        if (batchLength + HeaderBytes + state.Length > batch.Length)
            PostBatch();
        var entry = batch.AsSpan(batchLength);
        BinaryPrimitives.WriteInt32LittleEndian(entry, stream.View.ViewId);
        entry[sizeof(int)] = (byte)state.Length;
        state.CopyTo(entry[HeaderBytes..]);
        batchLength += HeaderBytes + state.Length;
    }

    void PostBatch()
    {
        if (batchLength > 0)
            rooms.Post(new StateUpdate(rooms.LocalNumber, PeerClock.Stamp(Now), batch.AsMemory(0, batchLength)));
        batchLength = 0;
    }
}
