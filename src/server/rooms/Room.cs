/*
 * Relays messages among the members of one room and keeps a latecomer's view consistent with
 * theirs. Handle stamps state and view messages with the sender's number, so whatever a client
 * wrote there is overwritten. View messages go through RoomHistory first, which can refuse them
 * and keeps those that Add replays to a newcomer. The member at the head of the list is the
 * master, so Remove hands that role on simply by taking someone out.
 */
using System.Buffers;
using LastIsle.Protocol;

namespace LastIsle.Server.Rooms;

/// <summary>One room: passes its members' messages on, all in one order, and refuses what a member has no right to.</summary>
sealed class Room(CreateRoom settings, Action changed)
{
    readonly List<Member> members = [];
    readonly RoomHistory history = new();
    readonly ArrayBufferWriter<byte> scratch = new();
    bool isOpen = true;
    /// <summary>
    /// Only ever counts up, so the number of a member who left is not given out again and cannot be
    /// confused with a newcomer's.
    /// </summary>
    int lastNumber;

    public string Name => settings.Name;
    public bool IsVisible => settings.IsVisible;
    public bool IsEmpty => members.Count == 0;
    public bool TakesNewcomers => isOpen && members.Count < settings.MaxPlayers && lastNumber < ViewIds.HighestPlayer;
    public RoomInfo Info => new(Name, isOpen, members.Count, settings.MaxPlayers);

    /// <summary>The member who has been here longest.</summary>
    public Member Master => members[0];

    public void Add(Member member)
    {
        (member.Room, member.Number) = (this, ++lastNumber);
        // Sent before the newcomer joins the list, so only the others get it. The newcomer reads
        // its own number from RoomJoined, which must go out before the replayed history.
        Broadcast(new PlayerJoined(member.Number));
        members.Add(member);
        member.Send(new RoomJoined(Name, member.Number, Master.Number, [.. members.Select(present => present.Number)]));
        foreach (byte[] message in history.Messages)
            member.Send(message);
        changed();
    }

    public void Remove(Member member)
    {
        members.Remove(member);
        member.Room = null;
        // The leaver is already out of the list, so Master is its successor: when 1 leaves 1, 2
        // and 3, the others hear that 1 left and 2 is master. An empty list has no master to name.
        if (!IsEmpty)
            Broadcast(new PlayerLeft(member.Number, Master.Number));
        changed();
    }

    /// <returns>Why the message was refused, or null.</returns>
    public string? Handle(Member sender, IMessage message)
    {
        switch (message)
        {
            case StateUpdate state:
                Broadcast(state with { Sender = sender.Number }, except: sender, Delivery.Unreliable);
                return null;
            case ViewMessage aboutView:
                return Relay(sender, aboutView with { Sender = sender.Number, FromMaster = sender == Master });
            // From anyone but the master this falls through to the default case and is refused.
            case SetOpen open when sender == Master:
                isOpen = open.IsOpen;
                Broadcast(open, except: sender);
                changed();
                return null;
            default:
                return $"a {message.GetType().Name} that is not its to send";
        }
    }

    string? Relay(Member sender, ViewMessage message)
    {
        if (history.Record(message) is { } refusal)
            return refusal;
        // A takeover goes back to its sender too, so the sender sees it in the same order as the
        // others do.
        if (message is CallMethod { Audience: Audience.Master })
            Master.Send(Wire.Encode(message, scratch));
        else
            Broadcast(message, except: message is TakeOver ? null : sender);
        return null;
    }

    void Broadcast(IMessage message, Member? except = null, Delivery delivery = Delivery.Reliable)
    {
        var encoded = Wire.Encode(message, scratch);
        foreach (var member in members)
        {
            if (member != except)
                member.Send(encoded, delivery);
        }
    }
}
