/*
 * Checks where, when and in what order remote calls run. A probe sends words through RPCSender,
 * and each copy that a call reaches adds them to its own Heard list, so the lists show both
 * delivery and order. Calls on the sender's own copy can run in place; the rest arrive when the
 * test settles the room or runs frames. The later tests hold a client back, by pausing its
 * dispatch or leaving it in the old scene, and then let it catch up.
 */
using LastIsle.Game.Net;
using static LastIsle.Tests.Rooms.RoomFixture;

namespace LastIsle.Tests.Rooms;

public class RemoteCallTests
{
    /// <summary>
    /// Each digit of runs is the number of calls heard by clients 0, 1 and 2. With Others sent by
    /// client 1 that is "101". atOnce says whether the sender has heard its call before anything is
    /// settled, as the master does when it calls MasterClient.
    /// </summary>
    [Theory]
    [InlineData(NetTargets.All, 1, true, "111", false)]
    [InlineData(NetTargets.Others, 1, false, "101", false)]
    [InlineData(NetTargets.MasterClient, 1, false, "100", false)]
    [InlineData(NetTargets.MasterClient, 0, true, "100", false)]
    [InlineData(NetTargets.AllBuffered, 1, true, "111", true)]
    [InlineData(NetTargets.OthersBuffered, 1, false, "101", true)]
    public void ACallRunsOnceOnEachClientOfItsGroup(NetTargets targets, int sender, bool atOnce, string runs,
        bool reachesNewcomer)
    {
        using var room = NewRoom(3);
        room[sender].Placed().Say("word", targets);
        Assert.Equal(atOnce, room[sender].Placed().Heard.Count == 1);
        room.Settle();
        Assert.Equal(runs, string.Concat(room.Worlds.Select(world => world.Placed().Heard.Count)));

        // The newcomer becomes index 3, as the client that left keeps its place in the list. A
        // buffered call must reach the newcomer even though its sender, client 1, has gone.
        room[1].Rooms.Disconnect();
        room.Join().Scenes.Load(First);
        room.Settle();
        Assert.Equal(reachesNewcomer, room[3].Placed().Heard.Count == 1);
    }

    [Fact]
    public void OutsideARoomEveryViewIsMineAndEveryCallRunsInPlace()
    {
        using var world = new World(new WorldOptions { Catalog = RoomFixture.Catalog });
        var (one, other) = (world.Make(Person), world.Make(Person, ownedByRoom: true));
        // With no room there are no others and no separate master, yet both calls must run on the
        // single copy.
        one.Say("others", NetTargets.Others);
        one.Say("master", NetTargets.MasterClient);

        Assert.Equal(["others", "master"], one.Heard);
        Assert.True(one.MineAtCreation && other.MineAtCreation);
        Assert.NotEqual(one.IdAtCreation, other.IdAtCreation);
        Assert.Same(other.View, world.Rooms.FindView(other.IdAtCreation));
    }

    [Fact]
    public void ArgumentsChooseTheOverloadAndArriveWhole()
    {
        using var room = NewRoom(2);
        var probe = room[0].Placed();
        // Hear has three overloads, so the argument types alone decide which one runs. The 1 in
        // the expected text is the W of the identity rotation.
        RPCSender.CallRPC(probe.View, probe.Hear, NetTargets.Others, Team.Other, 1.5f);
        RPCSender.CallRPC(
            probe.View, probe.Hear, NetTargets.Others, true, (byte)200, -7, new Vector3(1, 2, 3), Quaternion.Identity,
            new[] { 4, 5 });
        probe.Say("名前");
        room.Settle();
        Assert.Equal(["Other 1.5", "True 200 -7 <1, 2, 3> 1 4+5", "名前"], room[1].Placed().Heard);
    }

    [Fact]
    public void WhatACallCausesCannotOvertakeItAndTheCopyHasStartedFirst()
    {
        using var room = NewRoom(2);
        var probe = room[1].Make(Person);
        // The owner runs Ask in place and sends "answered" from inside it, so the call to Ask must
        // already be on its way by then. Leaving without a Settle also shows that calls already
        // sent still arrive. A copy that had not started would have noted "too early".
        RPCSender.CallRPC(probe.View, probe.Ask, NetTargets.All);
        room[1].Rooms.Disconnect();
        room.Settle();
        Assert.Equal(["asked", "answered"], room.Copy(probe, 0)!.Heard);
    }

    [Fact]
    public void PausedDispatchKeepsEverythingInOrder()
    {
        using var room = NewRoom(2);
        room[1].Rooms.IsDispatchPaused = true;
        var probe = room[0].Make(Person);
        string[] words = [.. Enumerable.Range(0, 500).Select(number => $"{number}")];
        Array.ForEach(words, word => probe.Say(word));
        room.Settle();
        // Even the creation is held back, not just the calls, so the copy is missing until
        // dispatch resumes.
        Assert.Null(room.Copy(probe, 1));

        room[1].Rooms.IsDispatchPaused = false;
        room.RunFrames();
        Assert.Equal(words, room.Copy(probe, 1)!.Heard);
    }

    [Fact]
    public void ASlowClientMissesNothingOfTheNextSceneAndLeavesNothingOfTheLastThere()
    {
        using var room = NewRoom(2);
        var keeper = room[0].Make(Keeper, ownedByRoom: true);
        room[0].Scenes.Load(Second);
        room.RunFrames();
        var (loot, taken) = (room[0].Make(Person, ownedByRoom: true), room[0].Make(Person, ownedByRoom: true));
        loot.Say("filled");
        room[0].Rooms.Destroy(taken.Object);
        room[0].Placed().Say("begun");
        keeper.Say("come along");
        // Client 1 is still in the first scene here. What it makes and says there must not reach
        // client 0, although both scenes have an object called "Placed".
        var straggler = room[1].Make(Person);
        straggler.Say("still here");
        room[1].Placed().Say("still here");
        room.Settle();

        // The keeper survives scene loads, so its call is heard without waiting for client 1 to
        // change scene.
        Assert.Equal(["come along"], room.Copy(keeper, 1)!.Heard);
        Assert.Null(room.Copy(loot, 1));
        Assert.Null(room.Copy(straggler, 0));
        Assert.Equal(["begun"], room[0].Placed().Heard);

        // Loading the scene releases what was held for it: first "filled", then the "later" sent
        // after the load. The object destroyed in the meantime must not appear.
        room[1].Scenes.Load(Second);
        loot.Say("later");
        room.Settle();
        Assert.Equal(["filled", "later"], room.Copy(loot, 1)!.Heard);
        Assert.Equal(["begun"], room[1].Placed().Heard);
        Assert.Null(room.Copy(taken, 1));
        Assert.Empty(room.Warnings);
    }
}
