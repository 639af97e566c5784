/*
 * Plays rooms over real UDP sockets on the loopback address, checking delivery on a lossy line and
 * the choice between a relay found on the rooms port and the game's own. Worlds are entered
 * through Enter or FillRoom, which add them to one list, and RunUntil steps that whole list until
 * a condition holds. Servers made by BuiltIn share one secret folder and one list of warnings, so
 * a test can compare all that was said at its end.
 */
using System.Diagnostics;
using System.Net;
using LastIsle.Playtest.Network;
using LastIsle.Protocol;
using LastIsle.Server;
using LastIsle.Server.Rooms;
using LastIsle.Tests.Rooms;

namespace LastIsle.Tests.Server;

/// <summary>Real sockets take real time, so these worlds are stepped until the network has done its part.</summary>
public sealed class UdpTests : IDisposable
{
    readonly List<World> worlds = [];
    /// <summary>
    /// Port 0 has the system pick a free port, so runs side by side do not collide.
    /// </summary>
    readonly UdpRoomServer server = UdpRoomServer.TryStart(IPAddress.Loopback, port: 0, warn: _ => { })!;
    readonly List<BuiltInServer> builtIns = [];
    readonly List<string> warnings = [];
    /// <summary>
    /// Shared by the servers from BuiltIn and by OthersRelayPort: holding the same secret is what
    /// makes them the same user's. A secret from another folder belongs to a stranger.
    /// </summary>
    readonly ScratchFolder secrets = new();

    [Fact]
    public void OverABadLineEveryCallArrivesInOrderEvenThoseSentJustBeforeLeaving()
    {
        using var proxy = new UdpProxy(server.Port, delayMilliseconds: 20, lossPercent: 5);
        var (master, guest) = FillRoom(new DnsEndPoint("localhost", proxy.Port));
        string[] words = [.. Enumerable.Range(0, 1000).Select(number => $"word {number}")];
        Array.ForEach(words, word => guest.Placed().Say(word));
        // No world is stepped between the calls and this, so the leaving is asked for while the
        // thousand words have had no frames in which to arrive.
        guest.Rooms.Disconnect();

        // The master's count falls to 1 when it learns that the guest has left. Comparing the
        // words only then shows that the leaving overtook none of them.
        RunUntil(() => master.Rooms.PlayerCount == 1);
        Assert.Equal(words, master.Placed().Heard);
    }

    [Fact]
    public void AGameUsesTheServerOfTheUsersOtherGameAndStartsItsOwnOnceThatHasGone()
    {
        var first = BuiltIn(port: 0, listen: null);
        int port = first.EnsureRooms().Port;
        // Given the port on which the first server already runs, so its EnsureRooms finds that one
        // and both worlds meet in one room.
        using var second = BuiltIn(port, listen: null);
        var guest = Enter(() => new UdpLink(first.EnsureRooms), rooms => rooms.CreateRoom(TestRoom.Name, 2));
        Enter(() => new UdpLink(second.EnsureRooms), rooms => rooms.JoinRoom(TestRoom.Name));
        first.Dispose();
        RunUntil(() => worlds.TrueForAll(world => world.Rooms.IsDisconnected));
        Assert.False(guest.Rooms.InRoom);

        // The port is free again, so the second server's next EnsureRooms starts a relay there.
        // The port stays the same, and the one warning tells of the change.
        FillRoom(() => new UdpLink(second.EnsureRooms));
        Assert.Equal(port, second.EnsureRooms().Port);
        Assert.Equal([$"rooms: this user's other game's server has left 127.0.0.1:{port}; using our own server there now"],
            warnings);
    }

    /// <summary>It may have passed to another program: the game runs its own relay, asks the port nothing more, and says so.</summary>
    [Fact]
    public void AProvedRelayThatFallsSilentIsLeftForOurOwn()
    {
        using var others = new OthersRelayPort(OwnerSecret.Load(secrets.Path));
        var builtIn = BuiltIn(others.Port, listen: null);
        Assert.Equal(others.Port, builtIn.EnsureRooms().Port);

        // The first EnsureRooms was proved to. From here the port still takes questions but
        // answers none, so entering a room has to wait out the patience.
        others.Proves = false;
        FillRoom(() => new UdpLink(builtIn.EnsureRooms));
        // The count is read before EnsureRooms runs again in this same statement, so the equality
        // below shows that this later call asked nothing.
        int asked = others.ProofsAsked, own = builtIn.EnsureRooms().Port;
        Assert.Equal(asked, others.ProofsAsked);
        Assert.Equal(
            [$"rooms: 127.0.0.1:{others.Port}, where this user's other game served, did not answer in "
                + $"{BuiltInServer.UsualRoomsPatience.TotalSeconds} s; using our own server on port {own}"],
            warnings);
    }

    [Fact]
    public async Task ClosingEndsAProofThatIsWaiting()
    {
        using var socket = new ForeignUdpSocket();
        var patience = TimeSpan.FromMinutes(5);
        var builtIn = BuiltIn(socket.Port, listen: null, patience);
        var entering = Task.Run(builtIn.EnsureRooms);
        // The question must have reached the silent socket before the server is disposed, or no
        // proof would be waiting. Should EnsureRooms end without asking, the assertion stops the
        // loop.
        while (socket.Received.Count == 0)
        {
            Assert.False(entering.IsCompleted, "No proof was asked for.");
            await Task.Delay(10);
        }

        // Well short of the proof's patience, which it would otherwise wait out.
        await Task.Run(builtIn.Dispose).WaitAsync(patience / 5);
        await Assert.ThrowsAsync<ObjectDisposedException>(() => entering);
        Assert.Empty(warnings);
    }

    /// <summary>On the port: a program that only listens, and another user's game with --listen.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameJoinsNoRoomOfAStrangerOnTheRoomsPortButRunsItsOwn(bool otherUsersRelay)
    {
        using var otherUser = new ScratchFolder();
        using var socket = new ForeignUdpSocket();
        // Both strangers are open in either case, but only the one whose port is taken below is
        // met. This relay's secret comes from another folder, so it answers with a proof that does
        // not match.
        using var relay = UdpRoomServer.TryStart(IPAddress.Loopback, 0, _ => { }, OwnerSecret.Load(otherUser.Path))!;
        int taken = otherUsersRelay ? relay.Port : socket.Port;
        using var builtIn = BuiltIn(taken, otherUsersRelay ? IPAddress.Any : null, TimeSpan.FromSeconds(2));

        FillRoom(() => new UdpLink(builtIn.EnsureRooms));

        // With the relay on the port the socket has received nothing, and this holds for an empty
        // list. With the socket there, each datagram must hold the proof question, so no request
        // for a room went to the stranger.
        Assert.All(socket.Received, datagram => Assert.True(datagram.AsSpan().IndexOf(Udp.ProofQuestion) >= 0));
        int own = builtIn.EnsureRooms().Port;
        string told = otherUsersRelay ? "answered, but not as this user's other game's server" : "did not answer in 2 s";
        string friends = otherUsersRelay ? $"; friends join with --rooms HOST:{own}" : "";
        Assert.Equal([$"rooms: 127.0.0.1:{taken} {told}; using our own server on port {own}{friends}"], warnings);
    }

    public void Dispose()
    {
        // Worlds go before the servers that they are connected to. A test may have disposed a
        // built-in server already, so its Dispose must bear a second call.
        worlds.ForEach(world => world.Dispose());
        builtIns.ForEach(builtIn => builtIn.Dispose());
        server.Dispose();
        secrets.Dispose();
    }

    BuiltInServer BuiltIn(int port, IPAddress? listen, TimeSpan? patience = null)
    {
        builtIns.Add(new(dataFolder: "", listen, warnings.Add)
        {
            RoomsPort = port,
            SecretFolder = secrets.Path,
            RoomsPatience = patience ?? BuiltInServer.UsualRoomsPatience,
        });
        return builtIns[^1];
    }

    (World Master, World Guest) FillRoom(DnsEndPoint address) => FillRoom(() => new UdpLink(address));

    (World Master, World Guest) FillRoom(Func<ILink> open) =>
        (Enter(open, rooms => rooms.CreateRoom(TestRoom.Name, 2)), Enter(open, rooms => rooms.JoinRoom(TestRoom.Name)));

    World Enter(Func<ILink> open, Action<RoomClient> askForRoom)
    {
        var world = new World(new WorldOptions { Catalog = RoomFixture.Catalog, RoomService = open });
        worlds.Add(world);
        world.Scenes.Load(RoomFixture.First);
        world.Rooms.Connect(TestRoom.GameVersion);
        RunUntil(() => world.Rooms.IsConnectedAndReady);
        askForRoom(world.Rooms);
        // Being in the room is not enough: when the guest enters and counts 2, the master may
        // still count 1. Waiting until the counts agree lets a test use either world at once.
        RunUntil(() => world.Rooms.InRoom
            && worlds.TrueForAll(other => !other.Rooms.InRoom || other.Rooms.PlayerCount == world.Rooms.PlayerCount));
        return world;
    }

    void RunUntil(Func<bool> condition)
    {
        // The condition is tested before each step, so one that already holds runs no frames. The
        // pause of 5 ms gives the sockets time between steps.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 30, "The network did not do its part.");
            worlds.ForEach(world => world.RunFrames());
        }
    }
}
