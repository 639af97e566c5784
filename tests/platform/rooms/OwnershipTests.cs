/*
 * Checks who controls a shared object while clients join, take over and leave, with several worlds
 * side by side in one test. The index in room[1] picks a client, whose player number is one
 * higher. A test makes objects on one client, lets the messages through with Settle, then finds
 * the same object elsewhere with Copy and compares what the view says there.
 */
using static LastIsle.Tests.Rooms.RoomFixture;

namespace LastIsle.Tests.Rooms;

public class OwnershipTests
{
    [Fact]
    public void ACreatedObjectHasItsIdsAndOwnerBeforeItsFirstCallback()
    {
        using var room = NewRoom(2);
        // Parent shares both its root and a child, so this holds two probes, and each must know
        // its own id in OnCreate.
        var made = room[1].Make(Parent).Object.GetAllInChildren<Probe>();
        room.Settle();

        var copies = room.CopyOf(made[0].Object, 0)!.GetAllInChildren<Probe>();
        Assert.Equal(made.Select(probe => probe.View.ViewId), copies.Select(probe => probe.IdAtCreation));
        Assert.All(made, probe => Assert.True(probe.MineAtCreation && probe.IdAtCreation == probe.View.ViewId));
        Assert.All(copies, probe => Assert.True(!probe.MineAtCreation && probe.View.Owner == new NetPlayer(2, IsLocal: false)));
    }

    [Fact]
    public void TheNewMasterRunsTheRoomsObjectsButNotTheLeaversOwn()
    {
        using var room = NewRoom(3);
        var (opponent, soldier, cart) = (room[0].Make(Person, ownedByRoom: true), room[0].Make(Person), room[0].Make(Cart));
        room.Settle();
        room.LinkOf(0).Cut();
        room.Settle();

        Assert.Equal([false, true, false], room.Worlds.Select(world => world.Rooms.IsMasterClient));
        Assert.Equal(2, room[2].Rooms.PlayerCount);
        // Control of the room's object passes to client 1, the new master, as one change; client 2
        // sees none. The cart follows because it allows takeover, while the soldier is left with
        // no owner.
        Assert.True(room.Copy(opponent, 1) is { View.IsMine: true, ControlChanges: 1 });
        Assert.True(room.Copy(opponent, 2) is { View.IsMine: false, ControlChanges: 0 });
        Assert.True(room.Copy(cart, 1)!.View.IsMine);
        Assert.True(room.Copy(soldier, 1)!.View is { IsMine: false, OwnerHasLeft: true, Owner: null });

        // The new master can still destroy the ownerless soldier, and client 2 loses its copy too.
        room[1].Rooms.Destroy(room.Copy(soldier, 1)!.Object);
        room.Settle();
        Assert.Null(room.Copy(soldier, 2));
    }

    [Fact]
    public void CleanUpTakesALeaversObjectsAwayWhenItIsOn()
    {
        using var room = NewRoom(2);
        room[0].Rooms.CleansUpAfterLeavers = true;
        var soldier = room[1].Make(Person);
        room.Settle();
        room[1].Rooms.LeaveRoom();
        room.Settle();
        Assert.Null(room.Copy(soldier, 0));
    }

    [Fact]
    public void LeavingTheRoomDoesNotHandOverTheOthersSoldiers()
    {
        using var room = NewRoom(2);
        var (others, own) = (room[0].Make(Person), room[1].Make(Person));
        room.Settle();
        // There is no Settle after this, so the views are judged as they stand right after
        // leaving.
        room[1].Rooms.Disconnect();
        Assert.False(room.Copy(others, 1)!.View.IsMine);
        Assert.True(own.View.IsMine);
    }

    [Fact]
    public void TwoWhoTakeOverTogetherEndWithOneOwnerWhomANewcomerLearnsToo()
    {
        using var room = NewRoom(3);
        var (cart, gone) = (room[0].Make(Cart, ownedByRoom: true), room[0].Make(Cart));
        gone.Say("buffered", NetTargets.AllBuffered);
        room[0].Rooms.Destroy(gone.Object);
        room.Settle();
        room.Copy(cart, 1)!.View.RequestOwnership();
        // Both requests are under way before either is settled. The later one wins: client 2 is
        // player 3, the number expected below.
        room.Copy(cart, 2)!.View.RequestOwnership();
        room.Settle();
        room.Join().Scenes.Load(First);
        room.Settle();

        var views = Enumerable.Range(0, 4).Select(client => room.Copy(cart, client)!.View).ToList();
        Assert.Single(views, view => view.IsMine);
        Assert.All(views, view => Assert.Equal(3, view.OwnerNumber));
        Assert.Null(room.Copy(gone, 3));
    }
}
