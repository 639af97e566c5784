/*
 * Sends forged, damaged and excessive messages from one client's link straight to the room server,
 * past the game code that would never write them. The room has three clients: the first is the
 * master, the second the rogue, and the third an honest witness. Each test injects its messages,
 * lets the room run, and then looks at the other clients' worlds for changes and at the warnings
 * for a trace. Forged messages are built by altering a valid one, so that usually a single fault
 * is left to be refused.
 */
using System.Buffers;
using LastIsle.Protocol;
using LastIsle.Tests.Rooms;
using static LastIsle.Tests.Rooms.RoomFixture;

namespace LastIsle.Tests.Server;

/// <summary>The second of three clients writes to its link what no honest game would.</summary>
public sealed class BadInputTests : IDisposable
{
    /// <summary>
    /// Clients are counted from 0 and players from 1, so client 1 is player 2.
    /// </summary>
    const int Rogue = 1, RoguesNumber = 2;

    /// <summary>
    /// A creation the rogue is entitled to: his own first id and a known template. The forgeries
    /// change a part of it with a with expression, which copies it and leaves this one as it is.
    /// </summary>
    static readonly CreateObject Creation = new()
    {
        View = ViewIds.FirstOfPlayer(RoguesNumber),
        Path = Person,
        Rotation = Quaternion.Identity,
        Takeovers = [false],
    };

    /// <summary>Each is given the ids of the master's soldier and of the view that the scene placed.</summary>
    static readonly Dictionary<string, Func<int, int, IMessage[]>> Forgeries = new()
    {
        ["the master's call, in the master's name"] = (soldier, _) =>
            [Call(soldier, nameof(Probe.Command)) with { Sender = 1, FromMaster = true }],
        ["an unmarked method"] = (soldier, _) => [Call(soldier, nameof(Probe.Unmarked))],
        ["a number that is not finite"] = (soldier, _) => [Call(soldier, nameof(Probe.Hear), Team.AI, float.NaN)],
        ["an undefined choice"] = (soldier, _) => [Call(soldier, nameof(Probe.Hear), 9, 1f)],
        ["arguments cut short"] = (soldier, _) =>
            [Call(soldier, nameof(Probe.Hear), "word") with { Arguments = new byte[] { 0xDB, 0x7F } }],
        ["an oversized call"] = (soldier, _) => [Call(soldier, nameof(Probe.Hear), new string('x', 2000))],
        ["a room object"] = (_, _) => [Creation with { OwnedByRoom = true, FromMaster = true }],
        ["another player's ids"] = (soldier, _) => [Creation with { View = soldier + 1 }],
        ["an unknown path"] = (_, _) => [Creation with { Path = "../nowhere" }],
        ["a template without a view"] = (_, _) => [Creation with { Path = Unshared }],
        ["what only the master makes, as its own"] = (_, _) => [Creation with { Path = Landmark }],
        ["a place that is not finite"] = (_, _) => [Creation with { Position = new Vector3(float.PositiveInfinity) }],
        ["destroying a soldier"] = (soldier, _) => [new DestroyObject { View = soldier, FromMaster = true }],
        ["taking a soldier over"] = (soldier, _) => [new TakeOver { View = soldier }],
        ["taking over and destroying a placed view"] = (_, placed) =>
            [new TakeOver { View = placed }, new DestroyObject { View = placed }],
        ["moving a soldier"] = (soldier, _) =>
            [new StateUpdate(1, 0, (byte[])[.. BitConverter.GetBytes(soldier), 17, 0, .. Enumerable.Repeat<byte>(9, 16), 0])],
        ["closing the room"] = (_, _) => [new SetOpen(false)],
        ["speaking as the server"] = (_, _) => [new PlayerLeft(1, RoguesNumber)],
    };

    readonly TestRoom room = NewRoom(3);

    /// <summary>
    /// The theory passes only names, and the test looks the messages up, since they depend on ids
    /// known only once the room runs.
    /// </summary>
    public static TheoryData<string> ForgeryNames => [.. Forgeries.Keys];

    [Theory]
    [MemberData(nameof(ForgeryNames))]
    public void AForgeryIsLoggedAndChangesNothing(string name)
    {
        var soldier = room[0].Make(Person);
        // The soldier must have reached the other clients before the forgery, or their copies
        // could not be checked.
        room.Run(1);
        foreach (var message in Forgeries[name](soldier.View.ViewId, room[0].Placed().View.ViewId))
            Inject(Wire.Encode(message));
        room.Run(0.3f);

        // A refusal may be logged by the room's worlds or by the network, and either will do.
        Assert.NotEmpty(room.Warnings.Concat(room.Network.Warnings));
        foreach (int client in new[] { 0, 2 })
        {
            // Only the master and the witness are checked. The roots show whether something was
            // created or destroyed.
            Assert.Equal(["Placed", Person], room[client].Scenes.Roots.Select(root => root.Name));
            // The copy must have heard no call, still belong to player 1 and not have moved.
            Assert.True(room.Copy(soldier, client) is { Heard: [], View.OwnerNumber: 1, Transform.Position.X: 0 });
            Assert.True(room[client].Rooms is { PlayerCount: 3, IsRoomOpen: true } && room[client].Placed().View.Owner == null);
        }
    }

    [Fact]
    public void DamagedPacketsAreLoggedSparinglyAndTheRoomGoesOn()
    {
        // The fixed seed damages the same bytes in every run, so a failure can be repeated.
        var dice = new Random(1);
        var own = room[Rogue].Make(Person);
        room.Settle();
        // One valid message of each kind, a creation, a call and a state update, all for the
        // rogue's own ids, so that damage and not ownership is what gets them refused.
        byte[][] models =
        [
            Wire.Encode(Creation with { View = own.View.ViewId + 1 }),
            Wire.Encode(Call(own.View.ViewId, nameof(Probe.Hear), true, (byte)1, 1, Vector3.One, Quaternion.Identity,
                new[] { 1 })),
            Wire.Encode(new StateUpdate(0, 0, (byte[])[.. BitConverter.GetBytes(own.View.ViewId), 17, .. new byte[17]])),
        ];
        for (int i = 0; i < 3000; i++)
        {
            // The spread makes a new array, so damage does not pile up in the model.
            byte[] packet = [.. models[i % models.Length]];
            // Both draws may hit the same byte or leave its value unchanged, so a few packets can
            // stay valid.
            packet[dice.Next(packet.Length)] = (byte)dice.Next();
            packet[dice.Next(packet.Length)] = (byte)dice.Next();
            Inject(packet);
            // A frame runs once per hundred packets, 30 in all, so the packets arrive in large
            // bursts.
            room.RunFrames(i % 100 == 0 ? 1 : 0);
        }
        room[2].Placed().Say("still on");
        room.Settle();

        Assert.Equal(["still on"], room[0].Placed().Heard);
        // At least one warning shows that the damage was noticed, and twelve for 3000 packets that
        // the log is not flooded.
        Assert.InRange(room.Network.Warnings.Count, 1, 12);
        Assert.InRange(room.Warnings.Count, 1, 2 * 12);
    }

    [Fact]
    public void AGuestCanFillNeitherTheRoomsBufferNorTheOthersQueues()
    {
        byte[] buffered = Wire.Encode(
            Call(room[0].Placed().View.ViewId, nameof(Probe.Hear), new string('x', 800))
                with
            { Audience = Audience.AllBuffered });
        // A thousand calls of some 800 characters each, all asked to be kept for players who join
        // later.
        for (int i = 0; i < 1000; i++)
            Inject(buffered);
        room.Settle();
        room[2].Placed().Say("honest", NetTargets.AllBuffered);
        // The newcomer joins after the flood, so what he hears is what the room's buffer kept.
        room.Join().Scenes.Load(First);
        room.Settle();

        // The rogue alone has lost the room; the newcomer is the fourth world.
        Assert.Equal([true, false, true, true], room.Worlds.Select(world => world.Rooms.InRoom));
        // Some of the flood was kept, but far less than the thousand calls, and the honest call
        // made after it still found room.
        Assert.InRange(room[3].Placed().Heard.Count, 2, 40);
        Assert.Equal("honest", room[3].Placed().Heard[^1]);
    }

    [Fact]
    public void AClientThatStopsReadingIsDisconnected()
    {
        // The client stays connected but takes nothing from its link, so what is sent to it piles
        // up.
        room.Stalled.Add(room[2]);
        // The condition also makes the load: each check sends four more calls of 800 characters,
        // until the master counts two players.
        room.RunUntil(
            () =>
            {
                for (int i = 0; i < 4; i++)
                    room[0].Placed().Say(new string('x', 800), NetTargets.Others);
                return room[0].Rooms.PlayerCount == 2;
            },
            withinSeconds: 60);
        Assert.True(room[1].Rooms.InRoom);
    }

    public void Dispose() => room.Dispose();

    static CallMethod Call(int view, string method, params object[] arguments)
    {
        var bytes = new ArrayBufferWriter<byte>();
        return new CallMethod
        {
            View = view,
            Method = CallArguments.Encode(method, arguments, bytes),
            Arguments = bytes.WrittenMemory,
        };
    }

    /// <summary>
    /// Bypasses the rogue's own world, which therefore knows nothing of what was sent.
    /// </summary>
    void Inject(byte[] packet) => room.LinkOf(Rogue).Send(packet, Delivery.Reliable);
}
