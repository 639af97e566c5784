/*
 * Checks the island and the waiting room against the limits that play depends on, mostly by
 * sampling many points and asserting on each. Tests of sizes, counts and distances read the static
 * Island data alone. Those that cast rays, test spheres or collect draws first need a world with
 * the scene built in it, which the island's tests get from OnIsland. DryLand is the shared sample
 * of places where one can stand, and Around makes both that grid and the finer ones about single
 * centres.
 */
using LastIsle.Content.Islands;
using LastIsle.Game;

namespace LastIsle.Tests.Content;

public class IslandTests
{
    static HeightField Ground => Island.Land.Ground;

    /// <summary>
    /// Worked out on first use and then shared by the tests: 193 by 193 grid points, cut to a
    /// circle and to dry land. The points keep the centre's height, not the ground's, so distances
    /// to them have to be taken with Flat.
    /// </summary>
    static readonly Lazy<Vector3[]> DryLand = new(() => [.. Around(Island.Centre, 2400, spacing: 25).Where(Island.IsDry)]);

    [Fact]
    public void The_land_has_the_size_and_heights_that_the_rules_count_on()
    {
        var extent = Bounds.Around(DryLand.Value).Size;
        Assert.InRange(extent.X, 3100, 3600);
        Assert.InRange(extent.Z, 3100, 3600);
        Assert.InRange(Ground.Highest, 150, 230);
        // The highest of the four border samples is below -10, so all four are, and the land ends
        // under water on each side of the height grid. Index Cells is valid, as a row has one more
        // sample than cells.
        Assert.All(Enumerable.Range(0, Ground.Cells),
            i => Assert.True(new[] { Ground[i, 0], Ground[0, i], Ground[i, Ground.Cells], Ground[Ground.Cells, i] }.Max() < -10));
    }

    [Fact]
    public void A_gun_and_cover_are_near_wherever_one_lands()
    {
        Vector3[] guns = [.. Island.LootSpots.Where(spot => spot.Gun).Select(spot => spot.Position)];
        Assert.InRange(Island.LootSpots.Count, 600, 1400);
        // Put the other way round, no dry point may lack a gun within 150, so a failure names the
        // point that has none.
        Assert.DoesNotContain(DryLand.Value, point => !guns.Any(gun => (gun - point).Flat.Length() <= 150));
        // The search area is a box grown from the single point. Props without solids do not count,
        // since they stop nothing.
        Assert.DoesNotContain(DryLand.Value.Where(Island.IsOpenGround), point =>
            !Island.Land.PlacementsIn(new Bounds(point, point).Grown(50)).Any(placement => placement.Prop.Solids.Count > 0));
    }

    [Fact]
    public void Every_last_circle_is_dry_and_every_first_circle_holds_all_the_land()
    {
        Assert.True(Island.LastCircleCentres.Count >= 12);
        Assert.All(Island.LastCircleCentres, centre =>
        {
            // Sixteen steps of 10 each way fill the whole disc of the last circle, not just its
            // rim, so a pond inside it fails too.
            Assert.DoesNotContain(Around(centre, 160, spacing: 10), point => !Island.IsDry(point));
            Assert.DoesNotContain(DryLand.Value, point => (point - centre).Flat.Length() > 2400);
        });
    }

    [Fact]
    public void Roads_reach_every_place_and_can_be_driven()
    {
        using var world = OnIsland();
        Assert.True(Island.Places.Count >= 10);
        // A road counts only with more than 30 points, so a short track through a place does not
        // make it reachable.
        Assert.All(Island.Places, place => Assert.Contains(Island.Roads, road => road.Points.Count > 30
            && road.Points.Any(point => (point - place.Centre).Flat.Length() < 1)));
        Assert.All(Island.Roads.SelectMany(road => road.Stretches), stretch =>
        {
            Vector3 from = Island.OnGround(stretch.From), to = Island.OnGround(stretch.To);
            Assert.True(Island.IsDry(from), "under water");
            // On 10 m of flat run a road may rise or fall by less than 3.6 m, about 20 degrees.
            // The comparison is strict, so a stretch of no length fails as well.
            Assert.True(MathF.Abs(to.Y - from.Y) < 0.36f * (to - from).Flat.Length(), "too steep");
            // The sphere dips half a metre below the road, so this works only while the ground
            // itself is on neither of the two layers.
            Assert.False(world.Physics.CheckSphere(from + Vector3.Up * 1.5f, 2, LayerMask.Of(Layers.Landable, Layers.Default)),
                "blocked");
        });
    }

    [Fact]
    public void Loot_lies_on_a_floor_or_the_ground_where_one_can_walk_to_it()
    {
        using var world = OnIsland();
        var grid = NavGrid.Of(Island.Land);
        Assert.All(Island.LootSpots, spot =>
        {
            // The ray starts 1.7 above the spot and is 2 long, so it finds a floor down to 0.3
            // below it. The next check then narrows that to 0.05.
            Assert.True(world.Physics.Raycast(spot.Position + Vector3.Up * 1.7f, Vector3.Down, out var floor, 2), "floating");
            TestWorld.AssertNear(spot.Position, floor.Point, 0.05f);
            // This sphere spans 0.65 to 1.35 above the spot, clear of the floor that the loot lies
            // on.
            Assert.False(world.Physics.CheckSphere(spot.Position + Vector3.Up, 0.35f), "inside something");
        });
        Assert.All(Island.LootSpots.Where(spot => spot.Indoors), spot =>
        {
            // An indoor floor must lie a little above the terrain, or the ground would show
            // through it, yet low enough to step onto.
            Assert.InRange(spot.Position.Y - Island.OnGround(spot.Position).Y, 0.02f, 0.3f);
            // The goal 30 to the side may fall inside a wall, so it is moved to the nearest
            // walkable place before the path is asked for.
            Assert.True(grid.CanReach(spot.Position, grid.NearestWalkable(spot.Position + Vector3.Right * 30)), "shut in");
        });
    }

    [Fact]
    public void Vehicle_and_cover_spots_are_dry_and_clear()
    {
        using var world = OnIsland();
        var scenery = LayerMask.Of(Layers.Landable, Layers.Default);
        Assert.True(Island.VehicleSpots.Count(spot => spot.AtFarm) >= 4 && Island.VehicleSpots.Count >= 30);
        Assert.All(Island.VehicleSpots,
            spot => Assert.False(world.Physics.CheckSphere(spot.Position + Vector3.Up, 2.4f, scenery)));
        Assert.True(Island.CoverSpots.Count > 3000);
        Assert.All(Island.CoverSpots, spot =>
            Assert.True(Island.IsDry(spot) && !world.Physics.CheckSphere(spot + Vector3.Up, 0.3f, scenery)));
    }

    [Fact]
    public void Nothing_hovers_over_the_ground()
    {
        string[] afloat = ["pier", "quay", "boat", "freighter", "crane"];
        // The props named above may stand off the ground; the rest must have their origin within
        // 0.15 of it.
        Assert.All(Island.Land.Placements.Where(placement => !afloat.Contains(placement.Prop.Name)),
            placement => Assert.InRange(placement.Position.Y - Island.OnGround(placement.Position).Y, -0.15f, 0.15f));
    }

    [Fact]
    public void Nobody_walks_out_of_the_waiting_room()
    {
        using var world = TestWorld.WithContent();
        world.Scenes.Build(() => WaitingRoom.AddToScene());
        var grid = NavGrid.Of(WaitingRoom.Land);
        Assert.All(WaitingRoom.SpawnPoints.Concat(WaitingRoom.PathPoints), point =>
        {
            TestWorld.AssertNear(WaitingRoom.Land.Ground.OnGround(point), point);
            Assert.True(grid.CanReach(point, WaitingRoom.Centre));
        });
        // Half-degree steps make the full turn: turn 1 looks to 0.5 and turn 719 to 359.5.
        // Dividing by 2f matters, as whole numbers would repeat each direction and skip the
        // halves.
        Assert.All(Enumerable.Range(0, 720), turn => Assert.True(
            world.Physics.Raycast(WaitingRoom.Centre + Vector3.Up * 1.5f, Quaternion.Euler(0, turn / 2f, 0) * Vector3.Forward,
                out _, 85)));
    }

    [Theory]
    [InlineData(2, 300, 80_000)]
    [InlineData(500, 5000, 160_000)]
    public void A_view_of_the_town_is_complete_at_once_and_within_its_triangles(float height, float farClip, int mostTriangles)
    {
        using var world = OnIsland();
        var town = Island.OnGround(Island.Places[0].Centre);
        var camera = new SceneObject("Camera").Add(new Camera { FarClip = farClip });
        camera.Transform.Position = town + new Vector3(0, height, -height - 60);
        camera.Transform.LookAt(town);
        var list = new DrawList();
        // The view is collected just once with a new camera, so detail that came in only over
        // later frames would be missed by the lower triangle limit.
        world.Graphics.Collect(camera, list);

        Assert.InRange(list.Draws.Sum(draw => draw.Mesh.TriangleCount), 20_000, mostTriangles);
        var groundUnderTown = list.Draws.Where(draw =>
            draw.Material.Texture is { Mipmapped: false } && draw.Mesh.Bounds.Contains(town));
        // Exactly one ground tile may lie under the town, and it must be finer for a lower camera:
        // at most 104 wide from a height of 2, 1100 from 500.
        Assert.InRange(Assert.Single(groundUnderTown).Mesh.Bounds.Size.X, 0, 2 * height + 100);
    }

    static World OnIsland()
    {
        var world = TestWorld.WithContent();
        world.Scenes.Build(() => Island.AddToScene());
        world.RunFrames();
        return world;
    }

    /// <summary>
    /// Steps run from -radius / spacing to the same number above zero: 160 by 10 gives -16 to 16.
    /// The where clause cuts the square to a disc, and each point keeps the centre's height.
    /// </summary>
    static IEnumerable<Vector3> Around(Vector3 centre, int radius, int spacing) =>
        from z in Enumerable.Range(-radius / spacing, 2 * radius / spacing + 1)
        from x in Enumerable.Range(-radius / spacing, 2 * radius / spacing + 1)
        let offset = new Vector3(x, 0, z) * spacing
        where offset.Length() <= radius
        select centre + offset;
}
