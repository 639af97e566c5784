/*
 * Tracks the connected members and one lobby per game version, driven by a transport that calls
 * in. Receive decodes the messages in a packet and Handle either settles each one or passes it to
 * the sender's lobby or room. What they send in turn waits in the members' outboxes until Advance
 * flushes it. Members who send too much or fall too far behind go through Expel to Disconnect,
 * which undoes what Connect and Greet set up.
 */
using LastIsle.Protocol;

namespace LastIsle.Server.Rooms;

/// <summary>Lobbies and rooms, apart from any transport and any clock. One thread at a time may use it.</summary>
public sealed class RoomService(Action<string> warn)
{
    const int MaxMembers = 2000;
    const int MaxBacklogPackets = 4096;

    readonly List<Member> members = [];
    readonly Dictionary<string, Lobby> lobbies = [];
    readonly Allowance warnings = Allowance.ForLogLines();
    /// <summary>
    /// The sum of the seconds given to Advance, so packets received between two calls share one
    /// time.
    /// </summary>
    double now;

    public bool IsFull => members.Count >= MaxMembers;

    public Member Connect(IPeer peer)
    {
        members.Add(new Member(peer));
        return members[^1];
    }

    public void Disconnect(Member member)
    {
        // Expelling a member closes its peer, and the transport may then report the disconnection
        // too. Without this check the second call would lower the lobby's population twice.
        if (member.IsGone)
            return;
        member.IsGone = true;
        members.Remove(member);
        member.Peer.Close();
        if (member.Lobby is not { } lobby)
            return;
        lobby.StopWatching(member);
        lobby.Unseat(member);
        // Population counts greeted members whether or not they are in a room. The last one out
        // removes the lobby, and a later Hello with that version makes a new one.
        if (--lobby.Population == 0)
            lobbies.Remove(lobby.Version);
    }

    public void Receive(Member sender, ReadOnlyMemory<byte> packet)
    {
        // What a flooder sends would otherwise fill the others' queues and get them thrown out in its place.
        if (!sender.IsGone && !sender.MaySend(packet.Length, now))
            Expel(sender, "it sends too much");
        // One packet may hold several messages. A refused one is logged and the rest still count,
        // but nothing from an expelled sender is handled.
        while (!packet.IsEmpty && !sender.IsGone)
        {
            if ((Wire.Decode(ref packet) is { } message ? Handle(sender, message) : "a malformed message") is { } refusal)
                Warn($"dropped from {sender}: {refusal}");
        }
    }

    /// <summary>Sends what has gathered since the last time.</summary>
    public void Advance(double seconds)
    {
        now += seconds;
        foreach (var lobby in lobbies.Values)
            lobby.SendListIfChanged(now);
        // Runs backwards because Expel removes the member from this list; going forwards, the one
        // that moved into its place would miss its flush.
        for (int i = members.Count - 1; i >= 0; i--)
        {
            members[i].Flush();
            if (members[i].Peer.Backlog > MaxBacklogPackets)
                Expel(members[i], "it cannot keep up");
        }
    }

    internal void Warn(string line)
    {
        // Lines beyond the allowance are lost, not delayed.
        if (warnings.TrySpend(now))
            warn(line);
    }

    void Expel(Member member, string reason)
    {
        Warn($"disconnected {member}: {reason}");
        Disconnect(member);
    }

    /// <returns>Why the message was refused, or null.</returns>
    string? Handle(Member sender, IMessage message)
    {
        // The order of the cases matters. Leaving is settled here before the room case can take
        // it, while a member in a room who asks to join or create another reaches Room.Handle and
        // is refused there. Before its Hello a member has no lobby, so anything else is out of
        // turn, as is a second Hello from the lobby.
        switch (message, sender)
        {
            case (Hello hello, { Lobby: null }):
                Greet(sender, hello.GameVersion);
                return null;
            case (LeaveRoom, { Lobby: { } lobby, Room: not null }):
                lobby.Unseat(sender);
                lobby.Welcome(sender);
                return null;
            case (LeaveLobby, { Lobby: { } lobby }):
                lobby.StopWatching(sender);
                return null;
            case (_, { Room: { } room }):
                return room.Handle(sender, message);
            case (JoinRoom join, { Lobby: { } lobby }):
                lobby.Join(sender, join.Name);
                return null;
            case (CreateRoom create, { Lobby: { } lobby }):
                lobby.Create(sender, create);
                return null;
            default:
                return $"a {message.GetType().Name} out of turn";
        }
    }

    void Greet(Member member, string version)
    {
        if (!lobbies.TryGetValue(version, out var lobby))
            lobbies[version] = lobby = new Lobby(version);
        member.Lobby = lobby;
        lobby.Population++;
        lobby.Welcome(member);
    }
}
