/*
 * Drives LinkManager from starting a search to being in a room, and through what follows a lost
 * connection, over a test network that starts without clients. Search adds a world whose scene
 * sets up the link and starts connecting; Host adds a bare room client that opens a room for a
 * search to find. Worlds are numbered in the order they are added, so index 0 is whichever a test
 * made first. Nothing advances unless the network is run.
 */
using LastIsle.Content.Templates;
using LastIsle.Game.Net;

namespace LastIsle.Tests.Net;

public sealed class LinkManagerTests : IDisposable
{
    readonly TestRoom network = new(clients: 0, BareScenes());

    [Fact]
    public void TheSearchJoinsTheFirstOpenRoomWithSpaceOfItsOwnVersion()
    {
        // Each room before "wanted" fails on one count only, and "later" would do as well, so the
        // order of the calls decides the answer.
        Host("other version", version: "0.1");
        Host("closed").IsRoomOpen = false;
        // Its host already takes the only place.
        Host("full", maxPlayers: 1);
        Host("hidden", isVisible: false);
        Host("wanted");
        Host("later");
        var world = Search();
        network.RunUntil(() => world.Rooms.InRoom);
        Assert.Equal("wanted", world.Rooms.RoomName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithNoRoomOrOneThatClosesJustThenARoomIsMade(bool oneClosesJustThen)
    {
        var closing = oneClosesJustThen ? Host("closing") : null;
        var world = Search();
        network.RunUntil(() => world.Rooms.IsConnectedAndReady);
        network.Run(0.4f);
        // The delay is set before the room closes, so the news travels late and the searcher still
        // picks it from a list that shows it open.
        network.Network.DelaySeconds = 0.2f;
        closing?.IsRoomOpen = false;
        network.RunUntil(() => world.Rooms.InRoom);

        Assert.Matches("^GameRoom[A-Z0-9]{10}$", world.Rooms.RoomName);
        // In the closing case the list must still show an open room, which proves the join was
        // tried on old news.
        Assert.Equal(oneClosesJustThen, Link(world).roomInfos.Any(room => room.IsOpen));
    }

    [Fact]
    public void DispatchPausesFromJoiningUntilTheWaitingRoomHasLoaded()
    {
        var world = Search();
        Link(world).OnJoinedRoomEvent += () => world.Scenes.Load(SceneNames.Wait);
        network.RunUntil(() => world.Rooms.InRoom);
        Assert.True(world.Rooms.IsDispatchPaused);
        network.RunFrames();
        Assert.False(world.Rooms.IsDispatchPaused);
    }

    [Fact]
    public void ALostConnectionLeadsToTheMenuWithTheFlagSetUntilFocusReturns()
    {
        var world = Search();
        network.RunUntil(() => world.Rooms.InRoom);
        network.LinkOf(0).Cut();
        network.Settle();
        Assert.Equal((SceneNames.Begin, 1), (world.Scenes.ActiveName, world.Store.GetInt(StoredKeys.IsDisconnect)));

        // Focus has to be lost first, or there would be no return to clear the flag.
        world.SetFocus(false);
        world.SetFocus(true);
        network.RunFrames();
        Assert.Equal(0, world.Store.GetInt(StoredKeys.IsDisconnect));
    }

    [Theory]
    [InlineData(SceneNames.Begin, true)]
    [InlineData(SceneNames.Loading, false)]
    public void ALobbyOutsideTheLoadingSceneOrASilentServerEndsTheConnectionQuietly(string scene, bool serverAnswers)
    {
        var world = Search(scene);
        // Search does not wait for the connection, so the cut comes before the link is ready.
        // Unlike a loss inside a room, this leaves scene and flag alone.
        if (!serverAnswers)
            network.LinkOf(0).Cut();
        network.Run(2);
        Assert.True(world.Rooms.IsDisconnected);
        Assert.Equal((scene, 0), (world.Scenes.ActiveName, world.Store.GetInt(StoredKeys.IsDisconnect)));
    }

    [Fact]
    public void BroadcastsReachAClientThatStillWaitsAndNamesLastUntilTheNextMatch()
    {
        var master = Search();
        network.RunUntil(() => master.Rooms.InRoom);
        var guest = Search();
        network.RunUntil(() => guest.Rooms.InRoom);
        network.Worlds.ForEach(world => world.Scenes.Load(SceneNames.Wait));
        network.RunFrames();
        var receiver = guest.Singleton<GameControlReceiver>()!;
        receiver.useNameList.Add("Ada");
        // Only the master moves on; the guest stays in the waiting room to receive the broadcast
        // there.
        master.Scenes.Load(SceneNames.Main);
        network.RunFrames();
        network[0].Singleton<GameControlReceiver>()!.SendDuQuan(4);
        network.Settle();
        Assert.Equal(4, receiver.duQuanIndex);

        guest.Scenes.Load(SceneNames.Main);
        network.RunFrames();
        Assert.True(receiver.IsCurNameRepeat("Ada"));
        // The same receiver is asked before and after: the name outlives the load of the match and
        // goes with the return to the loading scene.
        guest.Scenes.Load(SceneNames.Loading);
        network.RunFrames();
        Assert.False(receiver.IsCurNameRepeat("Ada"));
    }

    public void Dispose() => network.Dispose();

    /// <summary>
    /// Every scene does nothing but ensure the link, so any of them can come first. A test that
    /// loads another scene must add it here.
    /// </summary>
    static Catalog BareScenes()
    {
        var catalog = new Catalog();
        foreach (string name in new[] { SceneNames.Begin, SceneNames.Loading, SceneNames.Wait, SceneNames.Main })
            catalog.Add(new SceneRecipe(name, RoomLink.Ensure));
        return catalog;
    }

    static LinkManager Link(World world) => world.Singleton<LinkManager>()!;

    World Search(string scene = SceneNames.Loading)
    {
        var world = network.AddWorld();
        world.Scenes.Load(scene);
        // The scene has to have run before the link it creates can be fetched.
        world.RunFrames();
        Link(world).StartConnectToServer();
        return world;
    }

    /// <summary>
    /// Returns only once the room exists, so successive calls open rooms in the order written.
    /// </summary>
    RoomClient Host(string name, string version = RoomLink.GameVersion, byte maxPlayers = 100, bool isVisible = true)
    {
        var rooms = network.AddWorld().Rooms;
        rooms.Connect(version);
        network.RunUntil(() => rooms.IsConnectedAndReady);
        rooms.CreateRoom(name, maxPlayers, isVisible);
        network.RunUntil(() => rooms.InRoom);
        return rooms;
    }
}
