using LastIsle.Content.Islands;
using LastIsle.Game;
using LastIsle.Game.Hud;
using LastIsle.Game.Loot;
using LastIsle.Game.Match;
using LastIsle.Game.Player;
using static LastIsle.Tests.TestMatch;

namespace LastIsle.Tests.Game.Match;

public class SoloMatchTests
{
    static HudController Hud => HudController.Instance!;

    [Fact]
    public void The_game_runs_from_start_up_through_the_waiting_room_and_a_forced_jump_to_a_landing()
    {
        using var world = TestWorld.WithContent();
        world.Scenes.Load(SceneNames.StartUp);
        world.RunUntil(() => world.Scenes.ActiveName == SceneNames.Begin, withinSeconds: 1);
        world.Scenes.Load(SceneNames.Loading);
        world.RunUntil(() => world.Scenes.ActiveName == SceneNames.WaitOffline, withinSeconds: 8);
        Assert.InRange(Solo.waitSeconds, 20, 39);
        world.RunUntil(() => world.Scenes.ActiveName == SceneNames.MainOffline, withinSeconds: 42);

        Assert.False(Hud.leaveButton.Object.IsActive);
        world.RunUntil(() => Hud.leaveButton.Object.IsActive);
        world.RunUntil(() => Solo.isLeave, withinSeconds: 90);
        Solo.JumpOutOfPlane();
        world.RunUntil(() => Solo.isBegin);

        Assert.True(Assert.Single(world.Scenes.FindAll<CharacterControl>()).alive);
        Assert.True(Island.IsDry(Solo.playingCharacter!.Transform.Position));
        Assert.True(Vector3.Dot(Solo.playingCharacter.Transform.Forward,
            Island.Centre - Solo.playingCharacter.Transform.Position) > 0);
    }

    [Theory]
    [InlineData(81, 3f, 0f, 1, 1.5f)]
    [InlineData(80, 3f, 0.01f, 1, 1.5f)]
    [InlineData(45, 3f, 0.02f, 1, 1.1f)]
    [InlineData(20, 0.6f, 0.01f, 2, 0.5f)]
    [InlineData(9, 2f, 0.06f, 4, 0.2f)]
    public void Each_stage_that_holds_shrinks_the_circle(int alive, float scale, float lossPerSecond, int damage, float nextZone)
    {
        using var world = OnSoloGround();
        (Solo.AliveCount, Solo.duQuan.Transform.LocalScale) = (alive, new Vector3(scale));
        world.Run(1);

        Assert.Equal(scale - lossPerSecond, Solo.duQuan.Transform.LocalScale.X, 0.001f);
        Assert.Equal(damage, DuQuanTrigger.Instance!.damage);
        Assert.Equal(nextZone, SafeArea.Instance!.Transform.LocalScale.X);
        Assert.Equal(lossPerSecond > 0, Solo.poisonAlarm.IsActive);
    }

    [Fact]
    public void The_next_zone_and_the_way_to_it_show_on_the_map_once_the_circle_first_shrinks()
    {
        using var world = OnSoloGround();
        var soldier = Solo.playingCharacter!;
        // On the farthest coast he is well outside the zone that the circle will first shrink to.
        var zone = SafeArea.Instance!;
        var farCoast = Island.Places.MaxBy(place => (place.Centre - zone.Transform.Position).Flat.Length())!.Centre;
        soldier.PutAt(farCoast);
        world.Run(1);
        Assert.True((zone.Transform.Position - soldier.Transform.Position).Flat.Length() > zone.SafeAreaRadius);
        Assert.False(zone.Marker.IsActive);
        Assert.Equal(0, MapLine.Instance!.Transform.LocalScale.Z);

        Solo.AliveCount = 20;
        world.Run(1);
        Assert.True(zone.Marker.IsActive && soldier.isGroundedTemp);
        Assert.True(MapLine.Instance.Transform.LocalScale.Z > 0);
    }

    [Fact]
    public void A_circle_that_shrinks_past_the_soldier_poisons_it_until_it_is_back_inside()
    {
        using var world = OnSoloGround();
        var soldier = Solo.playingCharacter!;
        var centre = Solo.duQuan.Transform.Position;
        soldier.PutAt(centre + Vector3.Right * 100);
        Solo.duQuan.Transform.LocalScale = new Vector3(0.1f);
        world.Run(3.5f);
        Assert.Equal(97, soldier.health);

        soldier.PutAt(centre);
        world.Run(2);
        Assert.Equal(97, soldier.health);
    }

    [Fact]
    public void A_raid_is_announced_drops_its_bombs_and_is_cleared_and_one_without_a_zone_is_skipped()
    {
        using var world = OnSoloGround();
        (Solo.bombTimer, Solo.bombCount) = (230, 3);
        world.Run(9);
        Assert.True(Solo.bombCanvas.IsActive);
        Assert.Null(world.Scenes.Find<BombDown>());

        world.RunUntil(() => !Solo.bombCanvas.IsActive, withinSeconds: 5);
        Assert.Equal(3, world.Scenes.FindAll<BombDown>().Count);
        world.RunUntil(() => world.Scenes.Find<BombBoom>() != null, withinSeconds: 10);

        (Solo.bombTimer, Solo.paraDistance) = (241, 0);
        world.RunFrames();
        Assert.False(Solo.bombCanvas.IsActive);
        Assert.InRange(Solo.bombTimer, 0, 1);
    }

    [Fact]
    public void A_bomb_kills_the_soldier_that_it_lands_beside_which_gives_the_result()
    {
        using var world = OnSoloGround();
        Solo.bombPre.Create(Solo.playingCharacter!.Transform.Position + new Vector3(3, 30, 0));
        world.RunUntil(() => Hud.deathPanel.IsActive, withinSeconds: 8);
        Assert.Equal("# 100", Hud.dapaiming.Value);
    }

    [Fact]
    public void A_crate_comes_down_and_opens_for_a_soldier_who_waits_underneath()
    {
        using var world = OnSoloGround();
        Solo.playingCharacter!.health = 1e6f;
        Solo.gameTimer = 180;
        world.RunFrames(2);
        var crate = world.Scenes.Find<Paradrop>()!;
        var point = crate.moveTo!.Position;
        Assert.DoesNotContain(crate.moveTo, Solo.paradropPos);
        Assert.True(ParadropCanvas.Instance!.Object.IsActive);

        crate.dropSpeed = 100;
        Solo.playingCharacter.PutAt(point);
        world.RunUntil(() => !crate.Exists(), withinSeconds: 3);
        world.RunFrames();
        Assert.Equal(3, world.Scenes.FindAll<WeaponData>().Count(item => Vector3.Distance(item.Transform.Position, point) < 2));
        Assert.False(ParadropCanvas.Instance.Object.IsActive);
    }

    [Theory]
    [InlineData(10, 0, 9)]
    [InlineData(9, 0, 9)]
    [InlineData(12, 12, 12)]
    public void Simulated_kills_spare_the_last_nine_and_the_enemies_in_play(int alive, int inPlay, int left)
    {
        using var world = OnSoloGround();
        Solo.enemyList.Clear();
        Solo.enemyList.AddRange(Enumerable.Range(0, inPlay).Select(_ => new SceneObject("Enemy")));
        (Solo.AliveCount, Solo.reportTimer) = (alive, 30);
        world.RunFrames(2);
        Assert.Equal(left, Solo.AliveCount);
    }

    [Theory]
    [InlineData(true, 98)]
    [InlineData(false, 0)]
    public void Overshooting_the_last_kill_still_wins_and_only_the_result_buttons_bank(bool takeReward, float banked)
    {
        using var world = OnSoloGround();
        float money = world.Store.GetFloat(StoredKeys.Money);
        Solo.AliveCount = -2;
        world.RunUntil(() => Hud.deathPanel.IsActive, withinSeconds: 3);
        Assert.Equal("# 1", Hud.dapaiming.Value);

        Solo.Object.Send(nameof(Solo.OnRewardedVideoCompleted), "");
        Action leave = takeReward ? Solo.PlayGame : Solo.QuitToMenu;
        leave();
        leave();
        world.RunFrames();
        Assert.Equal(takeReward ? SceneNames.Loading : SceneNames.Begin, world.Scenes.ActiveName);
        Assert.Equal(money + banked, world.Store.GetFloat(StoredKeys.Money));
        Assert.Equal(takeReward ? 1 : 0, world.Store.GetFloat(StoredKeys.FirstCount));
    }

    [Fact]
    public void Only_a_developer_build_lets_K_take_five_out_of_the_match()
    {
        using var world = OnSoloGround();
        float alive = Solo.AliveCount;
        world.Input.Raw.Tap(Key.K);
        world.RunFrames(2);
        Assert.Equal(TestWorld.DeveloperBuild ? alive - 5 : alive, Solo.AliveCount);
    }

    [Fact]
    public void The_pause_stops_the_plane_and_its_sound_and_quitting_from_it_lets_time_run_again()
    {
        using var world = InSoloPlane();
        var engine = Solo.plane!.Require<AudioSource>();
        Solo.PauseMatch();
        world.RunFrames();
        var stoppedAt = Solo.plane.Transform.Position;
        world.Run(1);
        Assert.Equal(stoppedAt, Solo.plane.Transform.Position);
        Assert.False(engine.IsPlaying);

        Solo.Returned();
        Assert.True(engine.IsPlaying);
        Solo.PauseMatch();
        Solo.QuitToMenu();
        world.RunFrames();
        Assert.Equal(1, world.Time.Scale);
    }
}
