/*
 * Sends one agent from each place on the real island to an indoor loot spot and borrows
 * WalkClearOfWalls to check each route.
 */
using LastIsle.Content.Islands;

namespace LastIsle.Tests.Platform;

public class IslandWalkTests
{
    [Fact]
    public void Agents_cross_the_island_and_enter_houses()
    {
        using var world = Island.Land.NewWorld();
        var indoors = Island.LootSpots.Where(spot => spot.Indoors).Select(spot => spot.Position).ToList();
        // MaxBy picks the indoor spot farthest from the agent's own start, so the routes are long
        // and end behind a door.
        var agents = Island.Places.Select(place => TestLand.Put(world.Navigation.NearestWalkable(place.Centre), new NavAgent
        {
            Speed = 20,
            Destination = indoors.MaxBy(spot => Vector3.Distance(spot, place.Centre)),
        })).ToList();

        NavAgentTests.WalkClearOfWalls(world, agents, withinSeconds: 240);
        Assert.All(agents, agent => TestWorld.AssertNear(agent.Destination, agent.Transform.Position, 1));
    }
}
