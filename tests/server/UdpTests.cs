using System.Diagnostics;
using System.Net;
using LastIsle.Playtest.Network;
using LastIsle.Server;
using LastIsle.Server.Rooms;
using LastIsle.Tests.Rooms;

namespace LastIsle.Tests.Server;

/// <summary>Real sockets take real time, so these worlds are stepped until the network has done its part.</summary>
public sealed class UdpTests : IDisposable
{
    readonly List<World> worlds = [];
    readonly UdpRoomServer server = UdpRoomServer.TryStart(IPAddress.Loopback, port: 0, warn: _ => { })!;

    [Fact]
    public void OverABadLineEveryCallArrivesInOrderEvenThoseSentJustBeforeLeaving()
    {
        using var proxy = new UdpProxy(server.Port, delayMilliseconds: 20, lossPercent: 5);
        var (master, guest) = FillRoom(new DnsEndPoint("localhost", proxy.Port));
        string[] words = [.. Enumerable.Range(0, 1000).Select(number => $"word {number}")];
        Array.ForEach(words, word => guest.Placed().Say(word));
        guest.Rooms.Disconnect();

        RunUntil(() => master.Rooms.PlayerCount == 1);
        Assert.Equal(words, master.Placed().Heard);
    }

    [Fact]
    public void AGameUsesTheServerThatIsThereAndStartsItsOwnOnceThatHasGone()
    {
        using var builtIn = new BuiltInServer(dataFolder: "", listen: null, Assert.Fail) { RoomsPort = server.Port };
        var (_, guest) = FillRoom(builtIn.EnsureRooms());
        server.Dispose();
        RunUntil(() => worlds.TrueForAll(world => world.Rooms.IsDisconnected));
        Assert.False(guest.Rooms.InRoom);
        FillRoom(builtIn.EnsureRooms());
    }

    public void Dispose()
    {
        worlds.ForEach(world => world.Dispose());
        server.Dispose();
    }

    (World Master, World Guest) FillRoom(DnsEndPoint address) =>
        (Enter(address, rooms => rooms.CreateRoom(TestRoom.Name, 2)), Enter(address, rooms => rooms.JoinRoom(TestRoom.Name)));

    World Enter(DnsEndPoint address, Action<RoomClient> askForRoom)
    {
        var world = new World(new WorldOptions { Catalog = RoomFixture.Catalog, RoomService = () => new UdpLink(address) });
        worlds.Add(world);
        world.Scenes.Load(RoomFixture.First);
        world.Rooms.Connect(TestRoom.GameVersion);
        RunUntil(() => world.Rooms.IsConnectedAndReady);
        askForRoom(world.Rooms);
        RunUntil(() => world.Rooms.InRoom
            && worlds.TrueForAll(other => !other.Rooms.InRoom || other.Rooms.PlayerCount == world.Rooms.PlayerCount));
        return world;
    }

    void RunUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 30, "The network did not do its part.");
            worlds.ForEach(world => world.RunFrames());
        }
    }
}
