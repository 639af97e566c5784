using LastIsle.Game;
using LastIsle.Game.Frontend;
using LastIsle.Game.Net;

namespace LastIsle.Tests.Game.Frontend;

public class LoadingTests
{
    [Theory]
    [InlineData("multiple", false, true, SceneNames.Wait)]
    [InlineData("multiple", true, true, SceneNames.WaitOffline)]
    [InlineData("Multiple", false, true, SceneNames.WaitOffline)]
    [InlineData(null, false, true, SceneNames.WaitOffline)]
    [InlineData("multiple", false, false, SceneNames.WaitOffline)]
    public void Only_the_hosts_word_the_players_choice_and_a_server_together_lead_online(string? mode, bool solo, bool server,
        string scene)
    {
        using var room = new TestRoom(0);
        var world = server ? room.AddWorld() : TestWorld.WithContent();
        if (!server)
            room.Worlds.Add(world);
        world.Scenes.Load(SceneNames.Loading);
        room.RunFrames();
        LinkManager._instance!.soloMode = solo;
        if (mode != null)
            world.Scenes.Find(LoadMain.ObjectName)!.Send(nameof(LoadMain.ToGetRealMode), mode);

        var bar = world.Scenes.Find<LoadMain>()!.loadNumText;
        room.RunUntil(() => world.Scenes.InWaitingRoom, withinSeconds: server ? 8 : 16);
        Assert.Equal(scene, world.Scenes.ActiveName);
        Assert.Equal(scene == SceneNames.Wait, world.Rooms.InRoom);
        Assert.Equal("[ 100% ]", bar.Value);
    }

    [Theory]
    [InlineData(1280, 720, 0, 0)]
    [InlineData(1024, 768, 0, 0)]
    [InlineData(1600, 1200, 1281, 960)]
    [InlineData(2400, 1080, 1601, 720)]
    public void A_large_screen_is_asked_for_the_design_size_in_its_own_shape(int width, int height, int askedWidth,
        int askedHeight)
    {
        using var world = TestWorld.WithContent();
        (world.Device.ScreenWidth, world.Device.ScreenHeight) = (width, height);
        world.Scenes.Load(SceneNames.StartUp);
        world.RunFrames();
        Assert.Equal((askedWidth, askedHeight), world.Device.RequestedResolution ?? (0, 0));
    }
}
