using LastIsle.Content.Islands;
using LastIsle.Content.Models;
using LastIsle.Game;
using LastIsle.Game.Match;
using LastIsle.Game.Scenery;

namespace LastIsle.Tests.Game.Match;

public class SceneryTests
{
    static readonly Mesh Cube = ModelKit.Build(kit => kit.Box(Vector3.Zero, Vector3.One, Color.White));

    [Theory]
    [InlineData(1, Tags.DoorFront)]
    [InlineData(-1, Tags.DoorBack)]
    public void A_kicked_door_swings_away_from_the_kicker_and_clears_the_way(int side, string tag)
    {
        using var world = TestWorld.WithContent();
        var door = SceneryTemplates.Door.Create().Require<DoorController>();
        var kicker = new Ray(new(0, 1, 2 * side), Vector3.Back * side);
        world.RunFrames(2);
        Assert.True(door.closedDoor);
        Assert.True(world.Physics.Raycast(kicker, out var hit));
        Assert.Equal((tag, door.Transform), (hit.Collider.Object.Tag, hit.Collider.Transform.Parent!.Parent));

        (door.breakDoorForward, door.breakDoorBackward, door.closedDoor) = (side > 0, side < 0, false);
        door.DoorSound();
        Assert.True(door.Require<AudioSource>().IsPlaying);
        world.Run(3);
        Assert.False(world.Physics.Raycast(kicker, out _));
        Assert.True(hit.Collider.Transform.Position.Z * side < -0.5f);
    }

    [Fact]
    public void A_pane_shatters_once_lets_shots_through_and_is_cleared_away()
    {
        using var world = TestWorld.WithContent();
        var pane = SceneryTemplates.Pane.Create().Require<glassBreaker>();
        world.RunFrames();
        Assert.True(world.Physics.Raycast(Vector3.Back, Vector3.Forward, out _));

        pane.BreakerGlass();
        pane.BreakerGlass();
        world.Run(9);
        Assert.False(world.Physics.Raycast(Vector3.Back, Vector3.Forward, out _));
        Assert.All(Assert.Single(pane.Transform.Children).Children, shard => Assert.True(shard.Position.Y < -1.5f));
        world.Run(1.2f);
        Assert.False(pane.Exists());
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(8, 1)]
    public void A_hedge_breaks_once_and_only_under_a_hard_knock(float speed, int wrecks)
    {
        using var world = TestWorld.WithContent();
        var hedge = SceneryTemplates.Hedge.Create();
        foreach (float x in (float[])[-1, 1])
        {
            var ball = new SceneObject("Ball");
            ball.Transform.Position = new(x, 1, -1.3f);
            ball.Add(new SphereCollider { Radius = 0.5f });
            ball.Add(new Body { UsesGravity = false }).Velocity = Vector3.Forward * speed;
        }
        world.Run(2);
        Assert.Equal((wrecks == 0, wrecks), (hedge.Exists(), world.Scenes.FindAll<SelfDestroy>().Count()));
        world.Run(9);
        Assert.Empty(world.Scenes.FindAll<SelfDestroy>());
    }

    [Theory]
    [InlineData(Layers.Ground, 0.5f)]
    [InlineData(Layers.Landable, 3)]
    public void An_item_settles_on_the_ground_but_not_on_a_roof(int layer, float height)
    {
        using var world = TestWorld.Empty();
        new SceneObject("Below") { Layer = layer }.Add(new BoxCollider { Size = Vector3.One });
        var item = new SceneObject("Item");
        item.Transform.Position = Vector3.Up * 3;
        item.Add(new BoxCollider { Size = Vector3.One });
        item.Add<PlantReset>();
        world.RunFrames();
        TestWorld.AssertNear(Vector3.Up * height, item.Transform.Position);
    }

    [Fact]
    public void Meshes_are_combined_by_material_where_they_stood()
    {
        using var world = TestWorld.Empty();
        var root = new SceneObject("Yard");
        root.Transform.SetPose(new(10, 0, 0), Quaternion.Euler(0, 90, 0));
        Material[] materials = [Material.Plain, new(), Material.Plain];
        for (int i = 0; i < materials.Length; i++)
            root.AddChild("Box", Vector3.Forward * 2 * i).Add(new MeshRenderer { Mesh = Cube, Material = materials[i] });
        root.Add<CombineMeshes>();
        world.RunFrames();

        var shown = root.GetAllInChildren<MeshRenderer>().FindAll(renderer => renderer.Enabled);
        Assert.Equal([24, 12], shown.Select(renderer => renderer.Mesh!.TriangleCount));
        TestWorld.AssertNear(new(14.5f, 0.5f, 0.5f), shown[0].Mesh!.Bounds.Transformed(shown[0].Transform.Matrix).Max);
    }

    [Fact]
    public void The_probe_tells_grass_from_sand_also_beyond_the_terrain_and_the_sea_drifts()
    {
        using var world = TestWorld.WithContent();
        world.Scenes.Build(() => WaitingRoom.AddToScene());
        var probe = new SceneObject("Probe").Add<GetTerrainMat>();
        probe.Transform.Position = Vector3.Right * 5000;
        world.Run(1);
        Assert.Equal((0, 1), (probe.GetMainTexture(WaitingRoom.Centre), probe.surfaceIndex));
        Assert.Equal([1f, 0, 0, 0], probe.GetTextureMix(WaitingRoom.Centre));

        var sea = world.Scenes.Find<WaterWave>()!;
        Assert.Equal(-sea.speed, sea.Require<MeshRenderer>().Material.TextureOffset.Y, 1e-4f);
    }

    [Fact]
    public void Buildings_get_their_detail_when_the_soldier_lands()
    {
        using var world = TestMatch.InSoloPlane();
        var detail = world.Scenes.Find<BuildingLODControl>()!.Require<LodGroup>();
        world.RunFrames(2);
        Assert.False(detail.Enabled);
        TestMatch.Solo.playerParachuteEvent!();
        Assert.True(detail.Enabled);
    }

    [Theory]
    [InlineData(7, 7)]
    [InlineData(99, 0)]
    public void The_loading_screen_shows_the_chosen_parachute_or_else_the_first(int stored, int design)
    {
        using var world = TestWorld.WithContent();
        world.Store.SetInt(StoredKeys.Parachute, stored);
        world.Scenes.Load(SceneNames.Loading);
        world.RunFrames(2);
        var canopy = world.Scenes.Find<ParachuteTypeManager>()!.Require<MeshRenderer>();
        Assert.Same(CanopyPatterns.ParachuteMaterials[design], canopy.Material);
    }

    [Fact]
    public void A_watcher_follows_its_target_and_stays_put_once_that_is_gone()
    {
        using var world = TestWorld.Empty();
        var target = new SceneObject("Target").Transform;
        var watcher = new SceneObject("Watcher").Add(new LookAtCam { target = target });
        target.Position = Vector3.Right * 5;
        world.RunFrames();

        target.Position = Vector3.Back;
        target.Object.Destroy();
        world.RunFrames();
        TestWorld.AssertNear(Vector3.Right, watcher.Transform.Forward);
    }

    [Fact]
    public void The_draw_benchmark_reports_after_eleven_frames_and_then_stops()
    {
        using var world = TestWorld.Empty();
        var score = new SceneObject("Score").Add(new Text());
        var test = new SceneObject("Camera").Add(new PerformanceTest { mesh = Cube, mat = Material.Plain, testScore = score });
        var drawing = new CountedDrawing();
        for (int frame = 0; frame < 11; frame++)
            test.OnAfterFrame(drawing);
        Assert.Empty(score.Value);

        test.OnAfterFrame(drawing);
        int draws = drawing.Draws;
        test.OnAfterFrame(drawing);
        Assert.Equal(draws, drawing.Draws);
        Assert.InRange(float.Parse(score.Value), float.Epsilon, draws);
    }

    sealed class CountedDrawing : IDirectDrawing
    {
        public int Draws { get; private set; }

        public void DrawNow(Mesh mesh, Material material, Matrix4x4 matrix) => Draws++;
    }
}
