/*
 * Checks path finding on small made-up lands, both through agents that walk in a running world and
 * through direct questions to the grid. Most walking tests put agents down, hand them to
 * WalkClearOfWalls, which steps the world until no agent has a path, and then compare the end
 * position. That helper also fails on wet feet or a body inside a wall, so a test that reaches its
 * goal by a forbidden route still fails.
 */
using static LastIsle.Tests.TestLand;
using static LastIsle.Tests.TestWorld;

namespace LastIsle.Tests.Platform;

public class NavAgentTests
{
    /// <summary>An island cut almost in two by an inlet from the south, with a sealed house at x = -60.</summary>
    static readonly Land Inlet = Of(
        (x, z) => MathF.Abs(x) > 150 || MathF.Abs(z) > 150 || (MathF.Abs(x) < 20 && z < 100) ? -8 : 0,
        House(At(-60, 0, 0), isSealed: true));

    [Fact]
    public void Agents_enter_houses_by_the_door_however_they_lie_to_the_grid()
    {
        // The 48 houses turn by 7.5 degrees each, 0 to 352.5, and the uneven spacing gives them
        // different offsets from the grid lines.
        Placement[] houses =
            [.. Enumerable.Range(0, 48).Select(i => House(At(i % 7 * 30.13f - 100, 0, i / 7 * 30.29f - 100), i * 7.5f))];
        using var world = Flat(houses).NewWorld();
        // The door is on the negative z side and the agents start at z = 9 behind the house, so
        // each must walk round before it can enter.
        var agents = houses
            .Select(house => Put(house.ToWorld(new Vector3(1, 0, 9)), new NavAgent { Destination = house.Position }))
            .ToList();
        WalkClearOfWalls(world, agents, 15);
        Assert.All(agents, agent => AssertNear(agent.Destination with { Y = 0.35f }, agent.Transform.Position, 0.01f));
    }

    [Fact]
    public void An_agent_goes_round_the_water_and_sets_off_triggers_on_its_way()
    {
        using var world = Inlet.NewWorld();
        var log = new ContactLog();
        // The way round the inlet is about 201 + 40 + 201 = 442 m, or 55 s at this speed, so the
        // limit of 60 s also rejects a wasteful route.
        var agent = new NavAgent { Speed = 8, Destination = At(40, 0, -100) };
        Put(At(-40, 0, -100), agent, new Body { IsKinematic = true }, new CapsuleCollider { Centre = Vector3.Up }, log);
        // This trigger spans z = 95 to 155 and so closes the whole neck; no dry route avoids it.
        Put(At(0, 0, 125), new BoxCollider { IsTrigger = true, Size = new(4, 4, 60) });

        WalkClearOfWalls(world, [agent], 60);
        AssertNear(At(40, 0, -100), agent.Transform.Position, 0.01f);
        Assert.Equal("enter exit", log.Next());
    }

    [Fact]
    public void A_hard_search_is_spread_over_frames_and_survives_other_paths_being_asked_for()
    {
        // Three walls form a pen that is open only at z = -18. The goal lies 2 m from the agent,
        // just behind the back wall at z = 10, so the search must flood the pen before it finds
        // the way of about 72 m.
        Solid[] trap =
            [Box(new(0, 1, 14), new(28, 2, 0.2f)), Box(new(-14, 1, 0), new(0.2f, 2, 28)), Box(new(14, 1, 0), new(0.2f, 2, 28))];
        using var world = Flat(Place(At(-4, 0, -4), 0, trap)).NewWorld();
        var agent = Put(At(-4, 0, 9), new NavAgent { Speed = 8, Destination = At(-4, 0, 11) });
        world.RunFrames();
        // Standing still here shows that the search did not end within the first frame.
        Assert.Equal(Vector3.Zero, agent.Velocity);

        // This path is asked for while the agent's own search is still under way and must not
        // spoil its progress.
        Assert.True(world.Navigation.FindPath(At(-4, 0, 0), At(90, 0, 90), []));
        WalkClearOfWalls(world, [agent], 15);
        AssertNear(agent.Destination, agent.Transform.Position, 0.01f);
    }

    /// <summary>
    /// The goals lie in the sealed house, far out at sea and in the inlet. FindPath answers false
    /// but still fills the path, whose last point is compared.
    /// </summary>
    [Theory]
    [InlineData(-60, 3, -60, 4.6f)]
    [InlineData(-9000, 0, -150, 0)]
    [InlineData(-10, -50, -24, -50)]
    public void A_goal_that_cannot_be_reached_gives_the_nearest_point_that_can(float x, float z, float nearestX, float nearestZ)
    {
        using var world = Inlet.NewWorld();
        var path = new List<Vector3>();
        Assert.False(world.Navigation.FindPath(At(-100, 0, -40), At(x, 0, z), path));
        AssertNear(At(nearestX, 0, nearestZ), path[^1].Flat, 0.8f);
    }

    [Fact]
    public void A_pier_can_be_walked_and_the_top_of_a_crate_cannot()
    {
        // The pier's top is at 0.2 and it spans x = -5 to 45 and z = -1.5 to 1.5. The crate's top
        // is at 1, too high to step onto.
        var pier = Place(At(20, 0, 0), 0, Box(Vector3.Zero, new(50, 0.4f, 3)));
        var grid = NavGrid.Of(Of((x, _) => x > 0 ? -8 : 0, pier, Place(At(-16, 0, 12), 0, Box(Vector3.Zero, new(6, 2, 6)))));
        Assert.True(grid.CanReach(At(-50, 0, 0), At(40, 0, 0)));
        // The height of 99 in the question is disregarded: the answer lies on the pier's top.
        AssertNear(At(40, 0.2f, 0), grid.NearestWalkable(At(40, 99, 0)), 0.01f);
        Assert.False(grid.IsWalkable(At(40, 0, 3)));
        Assert.False(grid.IsWalkable(At(-16, 0, 12)));
    }

    [Fact]
    public void An_agent_stops_resumes_keeps_its_distance_and_starts_afresh_when_moved()
    {
        using var world = Inlet.NewWorld();
        var agent = Put(At(100, 30, 0), new NavAgent { Speed = 5, StoppingDistance = 10, Destination = At(100, 0, -50) });
        world.Run(2);
        AssertNear(Vector3.Back * 5, agent.Velocity, 0.05f);
        AssertNear(Vector3.Back, agent.Transform.Forward, 0.01f);

        agent.IsStopped = true;
        world.Run(1);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        agent.IsStopped = false;
        world.Run(10);
        // Ten seconds would cover 50 m, but the agent halts 10 m short of z = -50.
        AssertNear(At(100, 0, -40), agent.Transform.Position, 0.05f);
        Assert.Equal(10, agent.RemainingDistance, 0.05f);

        agent.Transform.Position = At(130, 0, -50);
        world.Run(6);
        AssertNear(At(110, 0, -50), agent.Transform.Position, 0.05f);

        agent.Destination = At(100, 0, 100);
        // Switching the agent off drops the destination set just before, so it stays put once it
        // is on again.
        agent.Enabled = false;
        world.Run(1);
        agent.Enabled = true;
        world.Run(1);
        AssertNear(At(110, 0, -50), agent.Transform.Position, 0.05f);
    }

    [Fact]
    public void An_agent_catches_a_goal_that_is_set_anew_every_frame()
    {
        using var world = Inlet.NewWorld();
        var agent = Put(At(-90, 0, 0), new NavAgent { Speed = 6 });
        var quarry = At(-40, 0, 0);
        for (int frame = 0; frame < 400; frame++)
        {
            // The quarry moves first and the agent gets its new place. At 2 m/s against 6 the
            // agent gains on it, provided that a new goal each frame does not keep restarting the
            // walk.
            agent.Destination = quarry += Vector3.Forward * 2 * Frame;
            world.RunFrames();
        }
        AssertNear(quarry, agent.Transform.Position, 1);
    }

    internal static void WalkClearOfWalls(World world, List<NavAgent> agents, float withinSeconds) => world.RunUntil(
        () =>
        {
            foreach (var feet in agents.Select(agent => agent.Transform.Position))
            {
                Assert.True(feet.Y > world.Navigation.Grid!.Land.SeaLevel - 0.3f, $"In the sea at {feet}.");
                // The probe sits 1 m above the feet. Layer 0 is left out because an agent's own
                // capsule and the triggers are on it and would count as walls.
                Assert.False(world.Physics.CheckSphere(feet + Vector3.Up, 0.05f, LayerMask.All.Without(0)),
                    $"In a wall at {feet}.");
            }
            return agents.All(agent => !agent.HasPath);
        },
        withinSeconds);
}
