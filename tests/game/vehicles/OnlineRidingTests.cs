/*
 * Checks that two clients agree on who rides a mount while they board, ride, crash, explode or
 * disconnect. The master's yard lives in client 0 and the guest's in client 1. Both are given
 * room.Run, so a button pressed in either yard moves both clients on. Park creates a mount on the
 * master and returns both copies, letting a test act on one and compare the other.
 */
using LastIsle.Game;
using LastIsle.Game.Player;
using LastIsle.Game.Vehicles;
using static LastIsle.Tests.TestWorld;

namespace LastIsle.Tests.Game.Vehicles;

/// <summary>The guest stands at the origin; the master faces him from the far side of where a mount is parked.</summary>
public sealed class OnlineRidingTests : IDisposable
{
    readonly TestRoom room = new(clients: 2);
    readonly Yard master, guest;

    public OnlineRidingTests()
    {
        // Twice the 1.8 m at which a mount is parked, so it stands midway and both soldiers have
        // it within reach.
        master = new Yard(new(0, 0, 3.6f), room[0], room.Run);
        guest = new Yard(default, room[1], room.Run);
        master.Soldier._camControl.x = 180;
    }

    public static TheoryData<Kind> Kinds => [.. Enum.GetValues<Kind>()];

    /// <summary>
    /// Looked up afresh at each use, so it gives the guest's present copy on the master's client.
    /// </summary>
    CharacterControl GuestOnMaster => room.CopyOf(guest.Soldier.Object, 0)!.Require<CharacterControl>();

    public void Dispose() => room.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Others_see_the_ride_are_refused_meanwhile_and_take_over_afterwards(Kind kind)
    {
        var (mount, ridden) = Park(kind);
        guest.Board();
        master.Tap(Buttons.Action, thenSeconds: 0.5f);
        // The refused master stays without a mount, and ownership has passed to the guest along
        // with the seat.
        Assert.Equal((null, GuestOnMaster, false), (master.Soldier.Mount, mount.Rider, IsMine(mount)));

        guest.Walk(Vector2.UnitY, 3);
        // Heads are compared in each mount's own space, so the network lag of a moving mount does
        // not count as an error.
        AssertNear(HeadOn(ridden), HeadOn(mount), 0.15f);
        // A mount without wheel colliders passes, since Assert.All accepts an empty list.
        Assert.All(mount.Object.GetAllInChildren<WheelCollider>(), wheel => Assert.InRange(wheel.Rpm, 200, 800));
        Assert.Equal(Pace(ridden), Pace(mount), 0.15f);
        // After the ride the copies get time to come to rest; from then on world positions can be
        // compared.
        room.Run(7);
        AssertNear(ridden.Transform.Position, mount.Transform.Position, 0.1f);
        guest.Tap(Buttons.Action, thenSeconds: 5.5f);
        AssertNear(guest.Position, GuestOnMaster.Transform.Position, 0.1f);
        Assert.True(GuestOnMaster.headCollider.Enabled && GuestOnMaster._charCtrl.Enabled);

        // Puts the master at the same 1.8 m from the mount as when it was parked, so that Board
        // can reach it.
        master.Soldier.Transform.Position = mount.Transform.Position + Vector3.Forward * 1.8f;
        master.Board();
        Assert.True(IsMine(mount) && !IsMine(ridden));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Of_two_who_get_on_at_once_every_client_keeps_the_same_one(Kind kind)
    {
        var (mount, onGuest) = Park(kind);
        room.Network.DelaySeconds = 0.1f;

        // This presses the button without letting time pass; the guest's tap then runs both. With
        // the delay, each client acts before it hears of the other.
        master.Hands.Tap(Buttons.Action);
        guest.Tap(Buttons.Action, thenSeconds: 6);

        // Both clients must settle on the master, and the guest, who had begun to get on, must be
        // put back on his feet.
        Assert.Equal((master.Soldier.ViewId, master.Soldier.ViewId), (mount.Rider!.ViewId, onGuest.Rider!.ViewId));
        Assert.Equal((true, true, false), (master.Soldier.IsSeated, IsMine(mount), IsMine(onGuest)));
        guest.AssertOnFoot();
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_client_that_hears_of_getting_on_and_off_at_once_leaves_the_mount_free(Kind kind)
    {
        var (mount, _) = Park(kind);
        // The master's client hears nothing until the stall is cleared and then gets the boarding
        // and the getting off together, so it must not leave the rider in the seat.
        room.Stalled.Add(room[0]);
        guest.Board();
        guest.Tap(Buttons.Action);

        room.Stalled.Clear();
        room.Run(6);

        Assert.Null(mount.Rider);
        AssertNear(guest.Position, GuestOnMaster.Transform.Position, 0.1f);
    }

    [Fact]
    public void An_explosion_hurts_the_driver_once_and_a_survivor_stands_on_foot()
    {
        var (car, driven) = Park(Kind.Car);
        guest.Board();
        (guest.Soldier.health, GuestOnMaster.health) = (150, 150);

        // A bomb hits every client's copy.
        Blast(car);
        Blast(driven);
        room.Settle();

        Assert.False(car.Exists() || driven.Exists());
        // One explosion takes 100 from the driver: 150 - 100 = 50. Counting the blast of both
        // copies would kill him, which is why he starts above 100.
        Assert.Equal((50, 50), (guest.Soldier.health, GuestOnMaster.health));
        guest.AssertOnFoot();
        AssertNear(guest.Position, GuestOnMaster.Transform.Position, 2);
    }

    [Theory]
    [InlineData(Kind.Bike, false, false)]
    [InlineData(Kind.Horse, false, false)]
    [InlineData(Kind.Car, true, true)]
    [InlineData(Kind.Bike, true, true)]
    public void A_blast_kills_who_sits_on_a_bike_or_a_horse_but_not_who_got_off(Kind kind, bool gotOff, bool survives)
    {
        var (mount, _) = Park(kind);
        guest.Board();
        if (gotOff)
            guest.Tap(Buttons.Action, thenSeconds: 0.5f);

        // The blast strikes the master's copy alone and the guest has to learn of it. Those who
        // got off did so half a second before, far less than the 5.5 seconds allowed for it above.
        Blast(mount);
        room.Settle();

        Assert.Equal((survives, survives), (guest.Soldier.health == 100, GuestOnMaster.alive));
        Assert.Null(GuestOnMaster.Mount);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_rider_who_leaves_the_room_frees_his_mount(Kind kind)
    {
        var (mount, _) = Park(kind);
        guest.Board();

        // The guest leaves while seated, so no getting off is ever sent; the master must free the
        // seat by himself.
        room[1].Rooms.Disconnect();
        room.Run(1);

        master.Board();
        Assert.InRange(master.Walk(Vector2.UnitY, 3).Length(), 10, 100);
        Assert.Equal(master.Soldier, mount.Rider);
    }

    [Fact]
    public void A_crash_frees_bike_and_rider_on_every_client()
    {
        var (bike, _) = Park(Kind.Bike);
        guest.Board();

        guest.Soldier.TurnToRagdoll(10);
        room.Run(2.3f);
        Assert.Equal((null, null, false), (bike.Rider, GuestOnMaster.Mount, ((BikeControl)bike).drived));
        // A spine below 0.6 m shows the guest's copy lying on the ground and not still posed on
        // the bike.
        Assert.InRange(GuestOnMaster.PLayerSpine.Position.Y, 0, 0.6f);

        // By now he has got up: his colliders are back on and both clients place his head alike.
        room.Run(3);
        Assert.True(GuestOnMaster._charCtrl.Enabled && GuestOnMaster.headCollider.Enabled);
        AssertNear(guest.Soldier.headCollider.Transform.Position, GuestOnMaster.headCollider.Transform.Position, 0.3f);
    }

    /// <summary>
    /// Answers for the client that holds the given copy, so two copies of one mount can differ.
    /// </summary>
    static bool IsMine(Mount mount) => mount.Require<NetView>().IsMine;

    static Vector3 HeadOn(Mount mount) => mount.Transform.ToLocalPoint(mount.Rider!.headCollider.Transform.Position);

    static float Pace(Mount mount) => mount.Require<Animator>().GetFloat(AnimatorParameters.Speed);

    static void Blast(Mount mount)
    {
        // The copies live in different worlds, and the blast must take place in that of the mount
        // it hits.
        mount.World.MakeCurrent();
        mount.TakeBlast(new DamagePackage { Damage = 10000 });
    }

    (Mount OnMaster, Mount OnGuest) Park(Kind kind)
    {
        var mount = room[0].Park(kind);
        // The new mount needs time to reach the guest before its copy can be looked up.
        room.Run(1);
        return (mount, room.CopyOf(mount.Object, 1)!.Require<Mount>());
    }
}
