using LastIsle.Content.Islands;
using LastIsle.Content.Templates;
using LastIsle.Game;
using LastIsle.Game.Ai;
using LastIsle.Game.Hud;
using LastIsle.Game.Loot;
using LastIsle.Game.Match;
using LastIsle.Game.Player;
using static LastIsle.Tests.TestMatch;
using Plane = LastIsle.Game.Match.Plane;

namespace LastIsle.Tests.Game.Match;

public class OnlineMatchTests
{
    static HudController Hud(TestRoom room, int client) => room[client].Singleton<HudController>()!;

    static Transform PlaneOf(TestRoom room, int client) => room[client].Singleton<Plane>()!.Transform;

    static void Kill(TestRoom room, int killer, int victim)
    {
        var soldier = room.Match(victim).playingCharacter!.Object;
        room.CopyOf(soldier, killer)!.Require<CharacterControl>().TakeDamage(1000, 0);
    }

    static AIMotor CreateAI(TestRoom room, Vector3 position) =>
        room[0].Rooms.CreateRoomObject(OpponentTemplates.AIPlayers[0].Path, Island.OnGround(position), Quaternion.Identity)
            .Require<AIMotor>();

    static void SetAlive(TestRoom room, int count)
    {
        room.Match(0).AliveCount = count;
        room.Match(0).SendAliveCount();
        room.Settle();
    }

    [Fact]
    public void A_master_who_leaves_the_waiting_room_is_replaced_without_a_second_plane()
    {
        using var room = new TestRoom(3, scene: SceneNames.Wait);
        room.Match(0).waitSeconds = 13;
        room.RunUntil(() => room.Match(1).waitSeconds == 5);
        Assert.False(room[2].Rooms.IsRoomOpen);
        room[0].Rooms.Disconnect();

        room.RunUntil(() => room[2].Scenes.ActiveName == SceneNames.Main, withinSeconds: 7);
        room.Run(2);
        Assert.Single(room[2].Scenes.FindAll<Plane>());
        Assert.NotEqual(room.Match(2).left, PlaneOf(room, 2).Position);
        Assert.Equal(100, room.Match(2).AliveCount);
    }

    [Fact]
    public void A_plane_made_by_a_marker_is_the_only_one_and_gets_a_line_to_fly()
    {
        using var room = new TestRoom(2, scene: SceneNames.Wait);
        foreach (var world in room.Worlds)
            world.Scenes.Build(() => new SceneObject("Marker").Add<PlaneCreate>());
        room.Settle();
        var plane = Assert.Single(room[1].Scenes.FindAll<Plane>());

        room.Match(0).waitSeconds = 1;
        room.RunUntil(() => room.Match(1).canLeave);
        Assert.Same(plane, Assert.Single(room[1].Scenes.FindAll<Plane>()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slow_loader_catches_up_with_the_plane_even_if_the_master_is_gone_by_then(bool masterLeaves)
    {
        using var room = new TestRoom(2, scene: SceneNames.Wait);
        room.Match(0).waitSeconds = 1;
        room.Stalled.Add(room[1]);
        room.RunUntil(() => room[0].Scenes.ActiveName == SceneNames.Main);
        room.Run(4);
        if (masterLeaves)
            room[0].Rooms.Disconnect();
        room.Stalled.Clear();
        room.Run(2);

        Assert.NotEqual(room.Match(1).left, PlaneOf(room, 1).Position);
        if (!masterLeaves)
            TestWorld.AssertNear(PlaneOf(room, 0).Position, PlaneOf(room, 1).Position, tolerance: 10);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    public void The_island_is_stocked_once_though_the_master_falls_silent_about_then(float afterSeconds)
    {
        using var room = InOnlinePlane(2);
        room.Run(afterSeconds);
        room.Stalled.Add(room[0]);
        room.Run(8);
        room.LinkOf(0).Cut();
        room.Run(7);

        var loot = room[1].Scenes.FindAll<WeaponData>().ConvertAll(item => item.Transform.Position);
        Assert.Distinct(loot);
        Assert.Subset(loot.ToHashSet(), Island.LootSpots.Where(spot => spot.Gun).Select(spot => spot.Position).ToHashSet());
    }

    [Fact]
    public void The_drop_fills_the_room_to_a_hundred_across_a_change_of_master_and_a_leaver_counts_once()
    {
        using var room = InOnlinePlane(3);
        var carriers = new HashSet<DownCreat>();
        for (int second = 0; room[2].Singleton<Plane>() != null && carriers.Count < 97; second++)
        {
            if (second == 25)
            {
                room[0].Rooms.Disconnect();
                room.Stalled.Add(room[0]);
                room.Settle();
                Assert.Equal(99, room.Match(2).AliveCount);
            }
            room.Run(1);
            carriers.UnionWith(room[2].Scenes.FindAll<DownCreat>());
        }
        Assert.Equal(97, carriers.Select(carrier => carrier.moveTo).Distinct().Count());
    }

    [Fact]
    public void Every_circle_ends_each_wave_alike_despite_long_frames_delay_and_a_change_of_master()
    {
        using var room = OnOnlineGround(3, prepare: match =>
            match.Wave1ScaleTime = match.Wave2ScaleTime = match.Wave3ScaleTime = match.Wave4ScaleTime = 2);
        room.Network.DelaySeconds = 0.2f;
        for (int client = 0; client < 3; client++)
        {
            var match = room.Match(client);
            match.playingCharacter!.health = 1e6f;
            match.Wave1Time = match.Wave2Time = match.Wave3Time = match.Wave4Time = 1;
        }
        SetAlive(room, 71);
        room.Run(2);
        Assert.Equal(3, room.Match(1).duQuan.Transform.LocalScale.X);

        SetAlive(room, 50);
        room[1].Step(1 / 3f);
        room.RunUntil(() => room.Match(2).DuQuanWave == 3);
        room.Run(2);
        AssertCircles(1.5f, room, 0, 1, 2);

        room[0].Rooms.Disconnect();
        room.RunUntil(() => room.Match(1).DuQuanWave == 5 && room.Match(2).DuQuanWave == 5);
        AssertCircles(0.2f, room, 1, 2);
    }

    [Fact]
    public void The_map_shows_the_next_zone_from_the_first_shrink_on_and_only_where_the_master_drew_it()
    {
        using var room = OnOnlineGround(2);
        room.Run(1);
        Assert.All(room.Worlds, world => Assert.False(world.MakeCurrent().Singleton<SafeArea>()!.Marker.IsActive));

        SetAlive(room, 70);
        for (int client = 0; client < 2; client++)
            room.Match(client).SinceLoadSceneTimer = room.Match(client).Wave1Time;
        var (drawn, guestZone) = (room[0].Singleton<SafeArea>()!, room[1].Singleton<SafeArea>()!);
        room.RunUntil(() =>
        {
            if (guestZone.Marker.IsActive)
                Assert.Equal(drawn.Transform.Position, guestZone.Transform.Position);
            return guestZone.Marker.IsActive && drawn.Marker.IsActive;
        }, withinSeconds: 5);
    }

    static void AssertCircles(float scale, TestRoom room, params int[] clients)
    {
        var circles = clients.Select(client => room.Match(client).duQuan.Transform).ToList();
        Assert.All(circles, circle => Assert.Equal((circles[0].Position, scale), (circle.Position, circle.LocalScale.X)));
    }

    [Fact]
    public void A_new_master_finishes_the_raid_and_lets_the_crate_land_without_dropping_another()
    {
        using var room = OnOnlineGround(2);
        for (int client = 0; client < 2; client++)
            (room.Match(client).gameTimer, room.Match(client).bombTimer, room.Match(client).bombCount) = (180, 240, 4);
        room.Settle();
        var crate = room[1].Scenes.Find<Paradrop>()!;
        Assert.False(crate.HasLanded);
        Assert.True(room.Match(1).bombCanvas.IsActive);

        room[0].Rooms.Disconnect();
        room.Settle();
        room.RunUntil(() => !room.Match(1).bombCanvas.IsActive, withinSeconds: 6);
        crate.dropSpeed = 100;
        room.RunUntil(() => crate.HasLanded, withinSeconds: 3);
        TestWorld.AssertNear(Island.OnGround(crate.Transform.Position), crate.Transform.Position, tolerance: 0.1f);
        Assert.Single(room[1].Scenes.FindAll<Paradrop>());
    }

    [Fact]
    public void A_guest_can_win_while_the_dead_spectate_and_one_who_dies_and_leaves_counts_once()
    {
        using var room = OnOnlineGround(4);
        SetAlive(room, 4);
        Kill(room, killer: 2, victim: 0);
        Kill(room, killer: 2, victim: 3);
        room.Settle();
        Assert.True(room.Match(0).spectating);
        room.Match(3).QuitToMenu();
        room.Run(4);
        Assert.Equal(2, room.Match(2).AliveCount);

        Kill(room, killer: 2, victim: 1);
        room.Run(4);
        Assert.Equal(["# 4", "# 2", "# 1"], Enumerable.Range(0, 3).Select(client => Hud(room, client).dapaiming.Value));
        Assert.All(Enumerable.Range(0, 3), client => Assert.True(Hud(room, client).deathPanel.IsActive));
    }

    [Fact]
    public void A_victim_whose_player_leaves_at_once_is_still_seen_to_fall()
    {
        using var room = OnOnlineGround(2);
        var victim = room.CopyOf(room.Match(1).playingCharacter!.Object, 0)!;
        Kill(room, killer: 0, victim: 1);
        room.Settle();
        room.Match(1).QuitToMenu();
        room.Run(1.5f);
        Assert.Equal((1, true), (room[0].Rooms.PlayerCount, victim.Exists()));
        room.Run(2);
        Assert.Equal((99, false), (room.Match(0).AliveCount, victim.Exists()));
    }

    [Fact]
    public void Only_a_developer_build_lets_K_on_the_master_force_a_kill()
    {
        using var room = OnOnlineGround(2);
        var ai = CreateAI(room, room.Match(0).playingCharacter!.Transform.Position + Vector3.Forward * 400);
        room.Settle();
        for (int tap = 0; tap < 10; tap++)
        {
            room[0].Input.Raw.Tap(Key.K);
            room.RunFrames();
        }
        room.Settle();
        Assert.Equal(TestWorld.DeveloperBuild, ai.HP <= 0);
    }

    // With nobody else to watch, the guest's result comes the moment his health does, before the kill line behind it.
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_guest_shot_dead_by_an_AI_player_learns_its_name_and_every_client_sees_the_kill_line(int clients)
    {
        using var room = OnOnlineGround(clients);
        room.Network.DelaySeconds = 0.15f;
        var victim = room.Match(1).playingCharacter!;
        var ai = CreateAI(room, victim.Transform.Position + Vector3.Forward * 300);
        room.Settle();

        // What the AI player's shot does on the master, which runs it.
        var hit = room.CopyOf(victim.Object, 0)!.Require<CharacterControl>();
        hit.SetHurtUI(ai.Transform.Position);
        hit.TakeDamage(1000, ai.netView.ViewId);
        room.Settle();
        foreach (int client in Enumerable.Range(0, clients))
            Assert.Contains($"{ai.AIID}</color>", Hud(room, client).killReport.Value);

        room.Run(3.5f);
        Assert.Contains(ai.AIID, Hud(room, 1).playerNameText.Value);
    }

    [Fact]
    public void The_last_two_killing_each_other_do_not_both_win()
    {
        using var room = OnOnlineGround(2);
        SetAlive(room, 2);
        Kill(room, killer: 0, victim: 1);
        Kill(room, killer: 1, victim: 0);
        room.Run(4);
        Assert.Equal(["# 1", "# 2"], Enumerable.Range(0, 2).Select(client => Hud(room, client).dapaiming.Value));
    }
}
